/*
 * Measures the wardrobe's finished models against the figure they are worn on, so that layers do
 * not cut through each other. Points come from a model's vertices, and their distance to the body
 * is compared with the room that the next layer leaves. The other tests compare a design's
 * settings with its model and its painted pattern.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Cutting;
using Limelight.Game.Items;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Tests.Content.Garments;

public sealed class ClothesTests
{
    /// <summary>
    /// Only one side is measured, since the points are compared with a single leg form.
    /// </summary>
    [Fact]
    public void Every_boot_fits_inside_the_slimmest_trousers() =>
        Assert.All(Of(ItemType.Shoes), shoes => Assert.All(
            PointsOf(shoes).Where(point => point is { X: > 0, Y: > Legwear.LongHem + 0.01f }),
            point => Assert.InRange(DistanceFrom(Figure.Leg, point), 0, Legwear.Slim(point.Y))));

    [Fact]
    public void Every_top_reaches_the_shorts_and_tucks_into_any_waistband() =>
        Assert.All(Of(ItemType.Shirt), shirt =>
        {
            // Points far out to the sides are left out of the comparison with the torso. A top
            // with nothing below the waist fails too, as Min throws on an empty list.
            var tucked = PointsOf(shirt).Where(point => point.Y < Figure.Waist - 0.005f && MathF.Abs(point.X) < 0.16f).ToList();
            Assert.InRange(tucked.Min(point => point.Y), 1, 1.035f);
            Assert.All(tucked, point => Assert.InRange(DistanceFrom(Figure.Torso, point), 0, Layer.Bottoms));
        });

    [Fact]
    public void An_item_has_a_place_for_a_decal_exactly_when_it_offers_one() =>
        Assert.All(Wardrobe.Wearables, wearable => Assert.Equal(
            wearable.Design.TakesDecals,
            wearable.Model.At(Detail.Far).Vertices.Any(vertex => vertex.Slot == Slots.Print)));

    [Fact]
    public void No_pattern_stains_the_plain_parts_which_show_its_corners() =>
        Assert.All(Wardrobe.Wearables.Select(wearable => wearable.Design.Map).OfType<PaintedTexture>().Distinct(), map =>
        {
            // Designs may share a map, so each is checked once, at its four outermost pixels.
            var (right, bottom) = (map.Width - 1, map.Height - 1);
            foreach (var (x, y) in ((int, int)[])[(0, 0), (right, 0), (0, bottom), (right, bottom)])
                Assert.True(map.Pixels.GetPixel(x, y).Alpha == 0, map.Name);
        });

    private static IEnumerable<Wearable> Of(ItemType type) => Wardrobe.Wearables.Where(wearable => wearable.Design.Type == type);

    private static IEnumerable<Vector3> PointsOf(Wearable wearable) =>
        wearable.Model.At(Detail.Normal).Vertices.Select(vertex => vertex.Position);

    /// <summary>
    /// Takes the nearest of 97 samples around the form at the point's own height. The distance has
    /// no sign, so a point inside the form counts like one outside.
    /// </summary>
    private static float DistanceFrom(Form form, Vector3 point) =>
        Spread(97, 0, 1).Min(turns => Vector3.Distance(point, form.Point(turns, point.Y)));
}
