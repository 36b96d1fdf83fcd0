/*
 * Turns a list of places into a few merged meshes of simple figures, each moved as a whole by its
 * own Bounce. The constructor groups the places and gives each group a SetPiece with a callback
 * that models its fans; Preparations exposes the work of those pieces, and Build makes their
 * objects. A fan's index in the list seeds her size, pose and colours, so reordering the places
 * changes how everyone looks.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Shows;

/// <summary>An audience in the half dark, waving glow sticks. It is a few meshes, which bounce a little out of step.</summary>
internal sealed class Crowd
{
    // Each block of the hall is culled by itself.
    private const float BlockWidth = 5;

    private static readonly Color[] Sticks =
        [Color.Hex(0xff7ac8), Color.Hex(0x6ff0ff), Color.Hex(0xfff08a), Color.Hex(0x8affc0), Color.Hex(0xd0a0ff)];

    private static readonly Color[] Clothes =
        [Palette.Pink, Palette.Violet, Palette.Sky, Palette.Lilac, Palette.Coral, Palette.Mint];
    /// <summary>
    /// A colour listed twice is picked about twice as often, as Plum is here and Peach among the
    /// skins.
    /// </summary>
    private static readonly Color[] Hair =
        [Palette.Plum, Palette.Bronze, Palette.Night, Palette.Gold, Palette.Pink, Palette.Plum];
    private static readonly Color[] Skins = [Palette.Peach, Palette.Bronze, Palette.Peach, Complexions.Chestnut];

    private readonly SetPiece[] _groups;

    /// <param name="places">Where each of them stands, and which way she looks.</param>
    public Crowd(IEnumerable<(Vector3 Position, float Yaw)> places) =>
        _groups = [.. places.Index().GroupBy(GroupOf).Select(group => new SetPiece("Fans", mesh =>
        {
            foreach (var (seed, (position, yaw)) in group)
                Fan(mesh.At(position + Jostle(seed)).Turned(yaw).Scaled(0.9f + 0.16f * Scatter(seed + 500)), seed);
        }, detail: Detail.Normal))];

    public IEnumerable<Action> Preparations => _groups.Select(group => (Action)group.Prepare);

    /// <summary>
    /// Lags of 0, 0.17 and 0.34 of a beat repeat through the groups.
    /// </summary>
    public SceneObject Build(Conductor conductor) => new SceneObject("Crowd")
        .Holding(_groups.Select((group, i) => group.Build().With(new Bounce(conductor, lag: i % 3 * 0.17f))));

    /// <summary>
    /// Splitting by odd and even index puts neighbours in the list into different meshes, so they
    /// can bounce apart. The fan with index 3 at X = 7 falls in block 1, half 1.
    /// </summary>
    private static (int Block, int Half) GroupOf((int Index, (Vector3 Position, float Yaw) Place) fan) =>
        (Scalar.Round(fan.Place.Position.X / BlockWidth), fan.Index % 2);

    /// <summary>
    /// Shifts a fan by up to 0.175 along X and Z, to break up the rows without changing her height.
    /// </summary>
    private static Vector3 Jostle(int seed) => new Vector3(Scatter(seed) - 0.5f, 0, Scatter(seed + 900) - 0.5f) * 0.35f;

    private static void Fan(MeshBuilder mesh, int seed)
    {
        // The hall's light is worked into the colours: downward faces keep about a quarter of
        // theirs, upward ones 0.85. The glow stick is drawn with `mesh` instead, and so escapes
        // the dimming.
        var dim = mesh.Lit((color, position, normal) => Color.Lerp(
            Lighting.Darkness, Color.Lerp(color, Palette.Violet, 0.4f), 0.25f + 0.6f * Ramp(-0.5f, 0.8f, normal.Y)));
        var (skin, hair) = (dim.Colored(Pick(Skins, 1)), dim.Colored(Pick(Hair, 2)));
        dim.Colored(Pick(Clothes, 3)).Scaled(1, 1, 0.7f).Lathe(Segments.Exactly(5), (0, 1.36f), (0.23f, 1.24f), (0.16f, -0.5f));
        hair.At(0, 1.5f, 0).Sheet(Segments.Exactly(7), Segments.Exactly(4), (u, v) => OnSphere(u, v) * 0.17f);
        var face = skin.At(0, 1.47f, 0.172f);
        face.Scaled(0.115f).Face(Contours.Circle(7));
        foreach (var eye in face.Colored(Lighting.Darkness).BothSides())
            eye.At(0.045f, 0.01f, 0.004f).Panel(0.028f, 0.042f);

        // The raised arm is the left or the right by chance, and the stick leans up to 0.18 to
        // either side of the hand.
        var side = Scatter(seed + 40) < 0.5f ? 1 : -1;
        var hand = new Vector3(side * (0.28f + 0.14f * Scatter(seed + 70)), 1.66f, 0.12f);
        var tip = hand + new Vector3(Scatter(seed + 20) * 0.36f - 0.18f, 0.32f, 0.04f);
        skin.Rod(new(side * 0.17f, 1.22f, 0), hand, 0.042f, 3);
        mesh.Glowing().Graded(Pick(Sticks, 4), Pick(Sticks, 4).Lighter(0.55f)).Rod(hand, tip, 0.03f, 3);

        // Salts stay below 7, so no two picks share a number: fan 2 uses 15 to 18, fan 3 uses 22
        // to 25. Equal salts give equal colours, which keeps both ends of a stick in one hue. The
        // remainder keeps the index in range should Scatter return 1.
        Color Pick(Color[] colors, int salt) => colors[(int)(Scatter(seed * 7 + salt) * colors.Length) % colors.Length];
    }

    private sealed class Bounce(Conductor conductor, float lag) : Component
    {
        protected override void OnUpdate()
        {
            var beat = conductor.Beat - lag;
            // Overwrites the group's local position at each update, so an offset set elsewhere
            // would be lost. The sway takes four beats and the hop one.
            Transform.LocalPosition = new(Sin(beat / 4 + lag * 2) * 0.07f, Arch(Scalar.Wrap(beat, 1)) * 0.11f - 0.11f, 0);
        }
    }
}
