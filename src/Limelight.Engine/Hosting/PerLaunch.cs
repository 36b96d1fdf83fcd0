namespace Limelight.Engine.Hosting;

/// <summary>
/// What would be a mutable static field, kept with the running <see cref="App"/> so that a relaunch starts clean.
/// </summary>
public sealed class PerLaunch<T>
{
    private readonly Func<Box> _createBox;

    /// <param name="create">Makes the first value; without it, that is the type's default.</param>
    public PerLaunch(Func<T>? create = null) => _createBox = () => new Box { Value = create is null ? default! : create() };

    public ref T Value => ref App.Current.StateOf(this, _createBox).Value;

    private sealed class Box
    {
        public required T Value;
    }
}
