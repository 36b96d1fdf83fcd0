namespace Limelight.Engine.Graphics;

/// <summary>A shape at every level of detail. Each mesh is built when it is first asked for, by whichever thread asks.</summary>
public sealed class Model
{
    private readonly Lazy<Mesh>[] _levels;

    public Model(string name, Func<Detail, Mesh> build) =>
        (Name, _levels) = (name, [.. Enum.GetValues<Detail>().Select(detail => new Lazy<Mesh>(() => build(detail)))]);

    /// <summary>A shape that is the same from any distance.</summary>
    public Model(string name, Func<Mesh> build) =>
        (Name, _levels) = (name, [.. Enumerable.Repeat(new Lazy<Mesh>(build), Enum.GetValues<Detail>().Length)]);

    public string Name { get; }

    /// <summary>A model much like it, which is shown in its place until it has a mesh of its own.</summary>
    public Model? Understudy { get; set; }

    public Mesh At(Detail detail) => _levels[(int)detail].Value;

    public bool IsBuiltAt(Detail detail) => _levels[(int)detail].IsValueCreated;
}
