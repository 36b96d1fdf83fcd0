using Limelight.Content.Modelling;
using Limelight.Content.Scenes;
using Limelight.Content.Sets.Kit;
using Limelight.Engine.Physics;

namespace Limelight.Content.Sets.Halls;

/// <summary>A length of wall with what stands against it. Its origin is the middle of its foot, and +z is the room.</summary>
/// <param name="Tint">The colour of its niche and its hangings.</param>
/// <param name="Depth">How far its furniture keeps people from the wall.</param>
/// <param name="Furnish">Draws what stands in the bay.</param>
public sealed record Bay(string Name, Color Tint, float Depth, Action<MeshBuilder> Furnish)
{
    public const float Width = 5.4f, Height = 5.2f;
    public const float SignWidth = 2.5f;

    public static readonly Archway Niche = new(4.4f, 3.15f, 1.05f);

    public Texture? Picture { get; init; }

    /// <summary>What has to be more than scenery.</summary>
    public Func<IEnumerable<SceneObject>> Fittings { get; init; } = () => [];

    /// <summary>Wider than the bay, so that a camera behind the wall also sees past the neighbours.</summary>
    public static BoxCollider Backstage() =>
        new() { Size = new(Width + 3, Height, 1), Centre = new(0, Height / 2, -0.3f), BlocksMovement = false };

    /// <summary>A pen on each bulb round the arch.</summary>
    /// <param name="clearOfSign">Leaves out those on its crown.</param>
    public static IEnumerable<MeshBuilder> Bulbs(MeshBuilder mesh, bool clearOfSign = false) => Niche.Studs(0.42f, outset: 0.13f)
        .Where(stud => !clearOfSign || MathF.Abs(stud.X) > SignWidth / 2 + 0.1f)
        .Select(stud => mesh.At(stud with { Z = Walls.ArchDepth + 0.01f }));

    /// <summary>Lays a rug of a shape that keeps clear of the next bay's, even in a corner.</summary>
    public static void LayRug(MeshBuilder mesh, Color color, float depth = 3.6f) => mesh.ShellRug(new(2.2f, depth), color);

    /// <summary>Hangs the bay's picture, a signboard, on the crown of its arch.</summary>
    public static void HangSign(MeshBuilder mesh) =>
        mesh.At(0, Niche.Height - 0.05f, Walls.ArchDepth + 0.08f).Signboard(SignWidth);

    public SetPiece Scenery(Color wallpaper) => new(Name, mesh =>
    {
        // From the front to the back, so that the wall is not shaded where it is covered.
        Furnish(mesh);
        var wall = mesh.InSlot(SetPiece.Wall);
        wall.ArchedNiche(Tint);
        wall.PaperedWall(wallpaper, Tint);
    }, Picture);

    public SceneObject Build(SetPiece scenery) => scenery.BuildFading().With(Backstage()).OnLayer(SceneLayers.Walls)
        .Holding([Obstacles.Block(new(Width, Height, Depth + 1)).At(0, 0, (Depth - 1) / 2), .. Fittings()]);
}
