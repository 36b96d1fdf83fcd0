using Limelight.Content.Avatars;

namespace Limelight.Content.Sets.Goods;

/// <summary>An item on its dummy, scaled to fill its berth.</summary>
internal sealed class Exhibit
{
    /// <summary>The detail bias of goods: until their booth highlights them they can do without outlines and trinkets.</summary>
    private const float Fineness = 0.5f;

    public Exhibit(Wearable item, Berth berth)
    {
        var mount = Mount.Of(item.Design.Type);
        (Item, Berth, Dummy) = (item, berth, mount.Dummy);
        Model = Dummy is null ? item.StillLife : item.Model;

        var turned = Matrix4x4.CreateFromQuaternion(Rotations.Yaw(mount.Yaw));
        var dummy = Measure(Bounds.Empty, Dummy, turned);
        var whole = Measure(dummy, Model, turned);
        var scale = MathF.Min(mount.LargestScale, MathF.Min(berth.Room.X / whole.Size.X, berth.Room.Y / whole.Size.Y));
        var lowest = berth.Hangs ? whole.Max.Y - berth.Room.Y / scale : whole.Min.Y;
        var foot = (Dummy is null ? whole : dummy).Centre with { Y = lowest };
        InBerth = turned * Matrix4x4.CreateTranslation(-foot) * Matrix4x4.CreateScale(scale);
        Height = (whole.Max.Y - foot.Y) * scale;
    }

    public Wearable Item { get; }
    public Berth Berth { get; }
    public Model Model { get; }
    public Model? Dummy { get; }
    public float Height { get; }

    /// <summary>From the body's space to that of the berth.</summary>
    public Matrix4x4 InBerth { get; }

    /// <summary>From the body's space to that of the furniture.</summary>
    public Matrix4x4 Placement =>
        InBerth * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(Berth.Yaw)) * Matrix4x4.CreateTranslation(Berth.Foot);

    /// <summary>The item without its dummy, under an object that stands on the berth.</summary>
    public SceneObject Build()
    {
        Matrix4x4.Decompose(InBerth, out var scale, out var rotation, out var position);

        // Goods are larger than life, which would otherwise earn them the detail that is meant for close-ups.
        var renderer = new MeshRenderer { Model = Model, Materials = Item.Materials, DetailBias = Fineness / scale.X };
        var model = new SceneObject("Model").At(position).Scaled(scale.X).With(renderer);
        model.Transform.LocalRotation = rotation;
        return new SceneObject(Item.Design.ItemName).At(Berth.Foot).Turned(Berth.Yaw).Holding(model);
    }

    private static Bounds Measure(Bounds start, Model? model, Matrix4x4 space) => (model?.At(Detail.Far).Vertices ?? [])
        .Aggregate(start, (bounds, vertex) => bounds.Including(Vector3.Transform(vertex.Position, space)));
}
