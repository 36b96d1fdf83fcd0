namespace Limelight.Engine.Loading;

/// <summary>An authored pointer to an asset that is loaded only when it is wanted.</summary>
public sealed record AssetReference<T>(string Address)
    where T : class
{
    public AssetHandle<T> Load() => Assets.Load<T>(Address);
}
