using Limelight.Engine.Rendering;

namespace Limelight.Engine.Graphics;

/// <summary>A picture of some models on a clear ground, framed to fit. It is rendered once, when it is first shown.</summary>
public sealed class ModelPicture : Texture
{
    private const float Distance = 6;

    private readonly Lazy<Subject[]> _subjects;
    private Task? _preparation;

    /// <param name="subjects">Called at most once, on any thread.</param>
    public ModelPicture(string name, int width, int height, Func<IEnumerable<Subject>> subjects)
        : base(name, width, height)
    {
        _subjects = new(() => [.. subjects()]);
        HasMipmaps = true;
    }

    /// <summary>How far the models are turned from facing the viewer, in degrees.</summary>
    public float Yaw { get; init; } = 15;

    /// <summary>How far they are seen from above, in degrees.</summary>
    public float Pitch { get; init; } = 8;

    /// <summary>The share of the picture that is left free at each side.</summary>
    public float Margin { get; init; } = 0.05f;

    /// <summary>The part of the models' space to frame; without one, all of them.</summary>
    public Bounds? Focus { get; init; }

    public Detail Detail { get; init; } = Detail.Normal;

    /// <summary>Completes when <see cref="Compose"/> has no mesh left to build. Asking sets a worker to it.</summary>
    public Task Preparation =>
        _preparation ??= Task.Run(() => Array.ForEach(_subjects.Value, subject => subject.Model.At(Detail)));

    public IEnumerable<Texture> Maps =>
        _subjects.Value.SelectMany(subject => subject.Materials).Select(material => material.BaseMap).OfType<Texture>();

    /// <summary>Fills a view with the models.</summary>
    public void Compose(SceneView view)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(-Pitch, 0, 0) * Rotations.Yaw(180 + Yaw));
        var box = Outline().Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(Vector3.Transform(point, turn)));
        var height = MathF.Max(box.Size.Y, box.Size.X * Height / Width) / (1 - 2 * Margin);

        // Scaled to one size, a ring gets the same outline and depth precision as a gown.
        var toView = turn * Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(1 / height);
        toView.Translation += Vector3.UnitZ * Distance;
        var projection = Matrix4x4.CreateOrthographicLeftHanded((float)Width / Height, 1, 0, 2 * Distance);
        view.Begin(toView, projection, new Vector2(Width, Height), Color.Clear);
        foreach (var subject in _subjects.Value)
        {
            var mesh = subject.Model.At(Detail);
            view.Add(mesh, subject.Materials, subject.PosesOf(mesh), outlineWidth: 1.1f);
        }

        view.Sort();
    }

    private IEnumerable<Vector3> Outline() => Focus is { } focus
        ? Enumerable.Range(0, 8).Select(corner => focus.Min + focus.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))
        : _subjects.Value.SelectMany(
            subject => subject.Model.At(Detail).Vertices.Select(vertex => Vector3.Transform(vertex.Position, subject.Placement)));

    /// <summary>One of the models in a picture.</summary>
    public sealed record Subject(Model Model, IReadOnlyList<Material> Materials)
    {
        public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

        /// <summary>How each of the model's bones has moved from its rest. A bent model is framed by the focus alone.</summary>
        public IReadOnlyList<Matrix4x4> Bones { get; init; } = [];

        internal Matrix4x4[] PosesOf(Mesh mesh) =>
            Bones.Count == 0 ? [Placement] : [.. mesh.UsedBones.Select(bone => Bones[bone] * Placement)];
    }
}
