namespace Limelight.Engine.Loading;

/// <summary>A load that is under way or over.</summary>
public sealed class AssetHandle<T>
    where T : class
{
    private readonly World _world = World.Current;
    private readonly string _address;

    internal AssetHandle(string address, Func<T?> load)
    {
        _address = address;
        _world.Post(() =>
        {
            IsDone = true;
            Result = load();
        });
    }

    public bool IsDone { get; private set; }

    /// <summary>Null until the load is done, and after one that failed.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls back on a later frame with the asset, or with null on failure, unless the owner is gone by then.</summary>
    public void Then(Action<T?> onCompleted, Component? owner = null) => _world.Post(() =>
    {
        if (owner is null || owner.IsAlive)
            onCompleted(Result);
    });

    /// <summary>Lets the asset go; the next load makes it afresh.</summary>
    public void Release() => Assets.Release(_address);
}
