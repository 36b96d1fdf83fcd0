/*
 * Assembles the lobby from a ring of bays, a centrepiece on the floor and under the ceiling, and
 * the marks where people stand. Hall and Centrepiece are static and shared, while each LobbySet
 * builds its own scene objects from them. The constructor builds the hall first, because the
 * centrepiece, obstacles, keep-out area and marks are all attached to its root. Preparations lets
 * a loader do the modelling beforehand.
 */
using Limelight.Content.Ads;
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Catwalk;
using Limelight.Content.Sets.Halls;
using Limelight.Content.Sets.Kit;
using Limelight.Engine.Navigation;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Lobby;

/// <summary>The foyer of the home screen: a round hall with a carpet that leads from the doors to the name in lights.</summary>
internal sealed class LobbySet
{
    private const float CarpetWidth = 3.2f, CarpetLength = 14, LampHeight = 3.75f;
    /// <summary>
    /// The ropes stand at 1.95, clear of the carpet, whose brass border ends at 1.72.
    /// </summary>
    private const float RopesFrom = -6, RopeSpacing = 1.3f, RopeAside = 1.95f;

    /// <summary>
    /// Has to stay above HomeView, which reads it while the static fields are being filled.
    /// </summary>
    private static readonly Vector3 Limelight = new(0, 0, -2);

    /// <summary>The carpet from just behind the player to the doors, down which the camera looks at her.</summary>
    private static readonly Rect HomeView = new(new(-CarpetWidth / 2, Limelight.Z - 1), new(CarpetWidth / 2, CarpetLength));

    /// <summary>
    /// These places lie outside HomeView, either beyond 1.6 to the side or behind z = -3, so nobody
    /// waiting there blocks the camera's view of the player.
    /// </summary>
    private static readonly Vector3[] ShopperPlaces =
        [new(4.2f, 0, -3.6f), new(-4.2f, 0, -3.6f), new(4.8f, 0, -2), new(-4.8f, 0, -2), new(-1, 0, -4.4f)];

    private static readonly Vector3[] FloorStars = [.. Spread(6, 0.22f, -0.22f).Select(turns => Around(turns, 5.2f))];

    /// <summary>
    /// The order of the bays is their order along the wall. The marquee is sixth of ten and so
    /// halfway round from the entrance, and the bays on either side of that line match in kind.
    /// </summary>
    private static readonly Hall Hall = new(
        "Lobby",
        new(Decor.Orchid.Lighter(0.25f), Color.Hex(0xfff1f0), Color.Hex(0xe9cdf6), Decor.Wisteria),
        [CommonBays.Entrance("Boutique")],
        [LobbyBays.Mirrors(Decor.Seafoam)],
        [CommonBays.Lounge(Decor.Rose, Decor.Wisteria, width => Billboards.Immersive("lobby_east", width))],
        [CommonBays.Window(Decor.Velvet)],
        [LobbyBays.Showcase(Decor.Seafoam, first: 0)],
        [LobbyBays.Marquee],
        [LobbyBays.Showcase(Decor.Periwinkle, first: 3)],
        [CommonBays.Window(Decor.Velvet)],
        [CommonBays.Lounge(Decor.Aqua, Decor.Rose, width => Billboards.Placement("lobby_west", width))],
        [LobbyBays.Mirrors(Decor.Periwinkle)]);

    private static readonly SetPiece Centrepiece = new("Centrepiece", mesh =>
    {
        foreach (var side in mesh.BothSides())
        {
            side.At(RopeAside, 0, RopesFrom).RopeBarrier(2, RopeSpacing);
            // The second number is the length left between the lamp and the ceiling, so a lower
            // lamp gets a longer chain.
            side.At(3.9f, LampHeight, -5).Chandelier(Bay.Height - LampHeight);
            side.At(3.9f, LampHeight, 5).Chandelier(Bay.Height - LampHeight);
        }
        foreach (var place in FloorStars)
            mesh.At(place with { Y = 0.009f }).Flat().Scaled(0.45f).Glowing().Colored(Decor.Brass).Face(Contours.Star());
        mesh.At(Limelight with { Y = 0.003f }).RoundRug(1.2f, Decor.Wisteria, petals: 16);
        // The stars cover 0.86 of a turn and leave about 50 degrees free. Their distance cycles
        // through 6.2, 6.6 and 7.0, which keeps them from forming a plain ring.
        foreach (var (i, turns) in Spread(18, -0.43f, 0.43f).Index())
            mesh.Turned(turns * 360).At(0, 2.95f + 0.4f * Scatter(i), 6.2f + i % 3 * 0.4f).HangingStar(0.17f, Bay.Height);

        // Once laid flat, the carpet's local y runs along it and its local z points up, so the
        // threads at z = 0.001 lie a millimetre above the pile.
        var carpet = mesh.At(0, 0.005f, 0).Flat().Glowing();
        carpet.Graded(Decor.Velvet.Deeper(0.25f), Decor.Velvet.Lighter(0.15f)).Panel(CarpetWidth, CarpetLength);
        foreach (var side in carpet.BothSides())
        {
            var thread = side.Colored(Decor.Brass).At(CarpetWidth / 2, 0, 0.001f);
            thread.At(0.06f, 0, 0).Panel(0.12f, CarpetLength);
            thread.At(-0.4f, 0, 0).Panel(0.025f, CarpetLength);
            foreach (var along in Spread(27, -6.5f, 6.5f))
                thread.At(-0.2f, along, 0).Scaled(0.11f).Face(Contours.Star(4, 0.4f));
        }
    }, detail: Detail.Normal);

    public LobbySet()
    {
        // The blocks give the drawn ropes something to bump into. Each is one RopeSpacing long and
        // is placed by its middle, at -6 + 0.65 = -5.35, so both have to move with RopesFrom.
        Root = Hall.Build().Holding(
            Centrepiece.Build(),
            Obstacles.Block(new(0.2f, 1, RopeSpacing)).At(RopeAside, 0, RopesFrom + RopeSpacing / 2),
            Obstacles.Block(new(0.2f, 1, RopeSpacing)).At(-RopeAside, 0, RopesFrom + RopeSpacing / 2));
        Root.Require<NavArea>().KeepOut.Add(HomeView);
        // The player's place must come first, since readers of Spots rely on that order.
        Spots = Root.Mark("Lobby spot", [Limelight, .. ShopperPlaces]);
        RankSpots = Root.Mark("Rank spot", Podium.Places);
    }

    public static IEnumerable<Action> Preparations => [.. Hall.Preparations, Centrepiece.Prepare];

    public SceneObject Root { get; }

    /// <summary>The first is the player's.</summary>
    public List<Transform> Spots { get; }
    public List<Transform> RankSpots { get; }
}
