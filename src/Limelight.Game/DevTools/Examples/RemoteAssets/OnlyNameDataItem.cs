using Limelight.Engine.Loading;

namespace Vexo.AssetUtils.Examples;

/// <summary>An item whose icon is found by its name.</summary>
public sealed record OnlyNameDataItem(string name)
{
    public string IconAddress => $"Items/{name}.png";

    public AssetHandle<Sprite> LoadIcon(Action<Sprite?> completedAction)
    {
        var handle = Assets.Load<Sprite>(IconAddress);
        handle.Then(completedAction);
        return handle;
    }
}
