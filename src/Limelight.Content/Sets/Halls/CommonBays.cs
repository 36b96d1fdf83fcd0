/*
 * Supplies three wall bays, a lounge, an entrance and a window, coloured or worded by the caller.
 * Each is a Bay whose drawing function runs when its scenery is drawn, with furniture placed in
 * the bay's own space, where +z is the room. What hangs on or behind the wall goes through the
 * wall slot, except for signs and billboards, which have their own ways in. The window also paints
 * a small town behind its bars.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Halls;

/// <summary>The bays that both halls have.</summary>
internal static class CommonBays
{
    private const float BillboardWidth = 2.3f;

    private static readonly Color Dusk = Color.Hex(0x8f74ee), Afterglow = Color.Hex(0xffc9b0);

    /// <summary>A sofa under a billboard.</summary>
    /// <param name="billboard">Makes the billboard at a width.</param>
    public static Bay Lounge(Color tint, Color sofa, Func<float, SceneObject> billboard) => new("Lounge", tint, 1.35f, mesh =>
    {
        mesh.At(0, 0, 0.85f).Sofa(2.3f, sofa);
        mesh.At(1.75f, 0, 0.85f).Palm(Decor.Ivory);
        mesh.At(-1.5f, 0, 1.05f).Turned(yaw: 20).ShoppingBag(Decor.Velvet);
        mesh.At(-1.85f, 0, 0.7f).Turned(yaw: -15).GiftBox(0.55f, Decor.Seafoam);
        Bay.LayRug(mesh, tint, depth: 2.6f);
    })
    { Fittings = () => [billboard(BillboardWidth).At(0, 2.1f, 0.04f)] };

    public static Bay Entrance(string welcome) => new("Entrance", Decor.Rose, 1.1f, mesh =>
    {
        var wall = mesh.InSlot(SetPiece.Wall);
        // The board shows the bay's Picture, which is set below together with the welcome text.
        Bay.HangSign(mesh);
        foreach (var side in mesh.BothSides())
            side.At(1.75f, 0, 0.75f).Topiary(Decor.Ivory, Decor.Velvet);
        foreach (var door in wall.At(0, 0, 0.08f).BothSides())
        {
            // Each leaf is 0.9 wide about 0.6, so it spans 0.15 to 1.05 and leaves a gap in the
            // middle. The heart sits near its inner edge.
            door.At(0.6f, 0.1f, 0).Mirror(new(0.9f, 2.4f, 0.45f, 8));
            door.At(0.3f, 1.15f, 0.08f).Colored(Decor.Velvet).HeartCushion(0.13f, 0.09f);
        }
        Bay.LayRug(mesh, Decor.Velvet, depth: 2.2f);
    })
    { Picture = Signs.Board(welcome, Icons.Heart, Decor.Rose) };

    /// <summary>A window on the town at dusk.</summary>
    public static Bay Window(Color curtains) => new("Window", curtains, 1.2f, mesh =>
    {
        var wall = mesh.InSlot(SetPiece.Wall);
        foreach (var across in Spread(2, -0.75f, 0.75f))
            mesh.At(across, 0, 0.8f).Pouf(0.4f, 0.45f, curtains);
        wall.At(0, 0, 0.18f).TiedCurtains(Bay.Niche, 1.5f, curtains);
        foreach (var across in Spread(3, -1.1f, 1.1f))
            wall.At(across, 1.55f, 0.1f).Colored(Decor.Ivory).Panel(0.06f, 3.15f);
        wall.At(0, 2.1f, 0.1f).Colored(Decor.Ivory).Panel(4.4f, 0.06f);
        wall.At(0, 0.25f, 0.11f).Colored(Decor.Ivory).Panel(4.4f, 0.5f);
        // The view must stay behind the bars at 0.1. Its foremost panes reach 0.05 + 0.02 + 0.005
        // = 0.075.
        Skyline(wall.Glowing().At(0, 0, 0.05f));
    });

    private static void Skyline(MeshBuilder mesh)
    {
        foreach (var (i, across) in Spread(9, -1.9f, 1.9f).Index())
        {
            var height = Mix(1, 1.9f, Scatter(i + 3));
            // Odd towers stand 0.01 further forward than even ones, so that neighbours which
            // overlap do not share a plane.
            var tower = mesh.At(across, 0, 0.01f + i % 2 * 0.01f);
            // Panes fill two columns and five rows downwards from the roof: pane 5 is in the right
            // column, 0.56 below the top. Those whose scatter value is 0.35 or less stay dark.
            foreach (var pane in Enumerable.Range(0, 10).Where(pane => Scatter(i * 17 + pane) > 0.35f))
                tower.At(pane % 2 * 0.18f - 0.09f, height - 0.16f - pane / 2 * 0.2f, 0.005f).Colored(Palette.Butter)
                    .Panel(0.08f, 0.1f);
            tower.At(0, height / 2, 0).Graded(Dusk.Deeper(0.3f + i % 2 * 0.5f), Decor.Orchid).Panel(0.5f, height);
            mesh.At(across * 0.75f, Mix(2.2f, 2.8f, Scatter(i + 40)), 0.01f).Scaled(0.07f).Colored(Decor.Lamplight)
                .Face(Contours.Star(4, 0.35f));
        }
        // The sky comes last, behind everything else, and passes from afterglow near height 0.6 to
        // dusk near 3.1.
        Bay.Niche.Fill(mesh.Colored(spot => Color.Lerp(Afterglow, Dusk, Ramp(0.6f, 3.1f, spot.Position.Y))), rings: 3);
    }
}
