/*
 * Lays bays along the sides of a room and joins them, with a shell and lights, into one scene
 * object. The constructor walks the sides to give each bay a position and yaw, then derives the
 * floor size from the corners it passed. Preparations hands out the pieces' work as separate
 * actions, and Build assembles those same pieces.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using Limelight.Engine.Navigation;

namespace Limelight.Content.Sets.Halls;

/// <summary>A room whose walls are a ring of bays, centred on its origin.</summary>
public sealed class Hall
{
    private readonly string _name;
    private readonly List<Site> _sites = [];
    private readonly SetPiece[] _shell;
    private readonly ChasingLights _lights;
    private readonly Vector2 _size;

    /// <param name="sides">The bays of each side, clockwise from the side at +z. All corners have the same angle.</param>
    public Hall(string name, HallColors colors, params Bay[][] sides)
    {
        var (corner, corners) = (Vector3.Zero, new List<Vector3>());
        foreach (var (i, side) in sides.Index())
        {
            var yaw = 180 + 360f * i / sides.Length;
            // Side 0 has yaw 180, so the walk runs along +x and its bays look towards -z. The walk
            // must end where it began: with four sides, opposite ones need equal numbers of bays.
            var step = Rotations.Yaw(yaw).Rotate(-Vector3.UnitX) * Bay.Width;
            foreach (var bay in side)
            {
                _sites.Add(new(bay, bay.Scenery(colors.Wallpaper), corner + step / 2, yaw));
                corners.Add(corner += step);
            }
        }

        var plan = corners.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        (_name, _size) = (name, plan.Size.Xz());
        // The middle is known only after the whole walk, so the bays are shifted onto the origin
        // here, where the shell is centred too.
        _sites = _sites.ConvertAll(site => site with { Position = site.Position - plan.Centre });
        _shell = [.. HallShell.Pieces(_size, colors)];
        _lights = new(mesh => _sites.SelectMany(site => Bay.Bulbs(site.Pen(mesh), clearOfSign: site.Bay.Picture is not null)));
    }

    public IEnumerable<Action> Preparations =>
        [.. _shell.Concat(_sites.Select(site => site.Scenery)).Select(piece => (Action)piece.Prepare), .. _lights.Preparations];

    public SceneObject Build() => new SceneObject(_name).With(new NavArea { Size = _size }).Holding(
    [
        .. _shell.Select(piece => piece.Build()),
        .. _sites.Select(site => site.Place(site.Bay.Build(site.Scenery))),
        _lights.Build(),
    ]);

    /// <summary>Moves something that was made in a bay's space to where that bay stands.</summary>
    public SceneObject InBay(Bay bay, SceneObject fitting) => _sites.First(site => ReferenceEquals(site.Bay, bay)).Place(fitting);

    /// <summary>
    /// Place and Pen apply the same move and turn, which keeps bulbs drawn through a pen in line
    /// with scenery placed as an object.
    /// </summary>
    private sealed record Site(Bay Bay, SetPiece Scenery, Vector3 Position, float Yaw)
    {
        public SceneObject Place(SceneObject node) => node.At(Position).Turned(Yaw);

        public MeshBuilder Pen(MeshBuilder mesh) => mesh.At(Position).Turned(Yaw);
    }
}
