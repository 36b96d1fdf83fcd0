/*
 * Defines the furniture on which the shop shows its goods. Each fixture has one function that
 * turns a number of items into berths and another that draws the piece, so arranging comes first
 * and drawing receives its result. Podiums are drawn from the berths themselves, whereas rails and
 * carousels are drawn from the same constants or heights that placed their berths. Change such a
 * number and both the goods and the furniture move.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Goods;

/// <summary>The shop's furniture.</summary>
internal static class Fixtures
{
    private const float Span = 4.2f;
    /// <summary>
    /// Goods on the counter reach at most 0.55 + 0.86 = 1.41, which stays below the underside of
    /// the shelf at 1.55.
    /// </summary>
    private const float Counter = 0.55f, Shelf = 1.62f, ShelfRoom = 0.86f;
    private const float RailRoom = 1;

    private static readonly Vector3 LowerRail = new(0, 1.35f, 0.85f), UpperRail = new(0, 2.5f, 0.42f);

    /// <summary>A drum for each mannequin, every other one taller and further back.</summary>
    public static Fixture Podiums { get; } = new(
        1.6f,
        count => [.. Across(count).Select((x, i) => new Berth(
            i % 2 == 0 ? new(x, 0.2f, 1.1f) : new(x, 0.5f, 0.62f), new(Span / count * 1.25f, 1.95f), -x * 6))],
        (mesh, berths, tint) =>
        {
            foreach (var berth in berths)
            {
                // The pen goes to the floor, and the drum rises from there to the berth. With five
                // berths each room is 1.05 wide and the radius 0.44; with four the limit of 0.52
                // applies.
                var (floor, radius) = (mesh.At(berth.Foot with { Y = 0 }), MathF.Min(0.52f, berth.Room.X * 0.42f));
                floor.Plinth(radius, berth.Foot.Y, tint.Deeper(0.25f));
                floor.ContactShadow(radius * 1.7f);
            }
        });

    /// <summary>A chest of drawers with a shelf above it.</summary>
    public static Fixture Shelves { get; } = new(
        1.1f,
        count => InTwoRows(count, new(0, Counter, 0.68f), new(0, Shelf, 0.36f), ShelfRoom),
        (mesh, berths, tint) =>
        {
            var wall = mesh.InSlot(SetPiece.Wall);
            foreach (var berth in berths)
                mesh.At(berth.Foot.X, berth.Foot.Y + 0.42f, 0.05f).Halo(0.55f, Decor.Lamplight.WithAlpha(0.85f));
            mesh.Drawers(Span, Counter, 1.05f, tint);
            // Half of the board's thickness is taken off, so that its top lies exactly at the
            // height of the upper berths.
            wall.At(0, Shelf - 0.035f, 0.34f).Colored(Decor.Ivory).Box(Span + 0.1f, 0.07f, 0.62f);
            wall.At(0, Shelf - 0.045f, 0.655f).Gilded().Panel(Span + 0.1f, 0.045f);
        });

    /// <summary>Two clothes rails, the lower one further out.</summary>
    public static Fixture Rails { get; } = new(
        1.15f,
        count => [.. InTwoRows(count, Under(LowerRail), Under(UpperRail), RailRoom).Select(berth => berth with { Hangs = true })],
        (mesh, _, tint) =>
        {
            // This chest is low enough to stay clear of the lower clothes, whose room ends at
            // 0.38.
            mesh.Drawers(Span, 0.24f, 1.1f, tint);
            foreach (var rail in new[] { LowerRail, UpperRail })
            {
                foreach (var side in mesh.InSlot(SetPiece.Wall).Gilded().At(rail).BothSides())
                {
                    // Each side draws its half of the rail from the middle outwards, then a ball
                    // at the corner and a post down to the floor.
                    side.Rod(Vector3.Zero, new(2, 0, 0), 0.025f);
                    side.At(2, 0, 0).Ball(0.06f, 6).Rod(Vector3.Zero, new(0, -rail.Y, 0), 0.03f);
                }
            }
        });

    /// <summary>A round stand with its items looking outwards.</summary>
    public static Fixture Carousel(float height, float headroom) => new(
        1.85f,
        count => [.. Enumerable.Range(0, count).Select(i => (i + 0.5f) / count)
            .Select(turns => new Berth(Around(turns, 1.25f, height), new(7.4f / MathF.Max(count, 6), headroom), turns * 360))],
        (mesh, _, tint) =>
        {
            // The column stands inside the ring of berths, which lies 1.25 from the middle, and
            // the bouquet sits above the column's top.
            mesh.At(0, height, 0).Plinth(0.3f, 0.75f, tint, 12);
            mesh.At(0, height + 1.05f, 0).Bouquet(0.42f, Decor.Rose);
            mesh.Plinth(1.75f, height, tint.Deeper(0.25f), 28);
            mesh.Plinth(1.88f, 0.12f, Decor.Ivory, 28);
        });

    /// <summary>A chest that stands against the wall behind the pen.</summary>
    public static void Drawers(this MeshBuilder mesh, float width, float height, float depth, Color tint)
    {
        // A chest 4.2 wide gets five drawers, each 0.84 wide with a front of 0.72.
        var count = Scalar.Round(width / 0.85f);
        foreach (var i in Enumerable.Range(0, count))
        {
            // The pen lies on the front face of the body. The panel is 0.01 ahead of it and the
            // knob 0.02, so that no two surfaces coincide.
            var front = mesh.At(width * ((i + 0.5f) / count - 0.5f), height / 2 - 0.02f, depth - 0.02f);
            front.At(0, 0, 0.02f).Gilded().Disc(0.04f, 6);
            front.At(0, 0, 0.01f).Graded(tint.Lighter(0.2f), tint).Panel(width / count - 0.12f, height - 0.16f);
        }
        mesh.At(0, height - 0.02f, depth + 0.002f).Gilded().Panel(width + 0.06f, 0.04f);
        mesh.At(0, height - 0.02f, depth / 2).Colored(Decor.Ivory).Box(width + 0.06f, 0.04f, depth);
        mesh.At(0, height / 2 - 0.02f, depth / 2).Colored(Decor.Ivory).Box(width, height - 0.04f, depth - 0.04f);
    }

    // From left to right, for someone who faces the wall.
    private static IEnumerable<float> Across(int count) =>
        Enumerable.Range(0, count).Select(i => (Span - 0.2f) * (0.5f - (i + 0.5f) / count));

    private static Berth[] InTwoRows(int count, Vector3 lower, Vector3 upper, float headroom)
    {
        // The upper row comes first and takes the smaller half: of seven items, the first three go
        // up and the other four down. A single item leaves the upper row empty, and no width is
        // then worked out for it.
        return [.. Row(count / 2, upper), .. Row(count - count / 2, lower)];

        IEnumerable<Berth> Row(int items, Vector3 middle) =>
            Across(items).Select(x => new Berth(middle with { X = x }, new(Span / items * 0.86f, headroom)));
    }

    /// <summary>
    /// A hanging item fills its room from the top, so the room must end just above the rail: the
    /// lower one runs from 0.38 to 1.38 round a rail at 1.35.
    /// </summary>
    private static Vector3 Under(Vector3 rail) => rail with { Y = rail.Y + 0.03f - RailRoom };
}
