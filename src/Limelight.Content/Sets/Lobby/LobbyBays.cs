/*
 * Describes three kinds of bay for the lobby's ring of walls. What stands still is drawn into a
 * mesh, while live objects such as particles and mannequins come from Fittings, a function that
 * makes them when it is called. LobbySet chooses the tints and decides which gowns each showcase
 * starts from.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Sets.Goods;
using Limelight.Content.Sets.Halls;
using Limelight.Content.Sets.Kit;
using Limelight.Engine.Particles;
using Limelight.Game.Items;
using Limelight.Game.Shop;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Lobby;

/// <summary>The bays that only the lobby has.</summary>
internal static class LobbyBays
{
    /// <summary>
    /// LogoHeight is where the sign hangs, not how tall it is. The sparkles are placed from it too,
    /// so they follow when it moves.
    /// </summary>
    private const float LogoHeight = 2.4f, LogoWidth = 4.5f;

    /// <summary>A small stage with the game's name over it.</summary>
    public static Bay Marquee { get; } = new("Marquee", Palette.Violet.Deeper(0.4f), 1.9f, mesh =>
    {
        var wall = mesh.InSlot(SetPiece.Wall);
        // The height follows from the picture's proportions: a logo twice as wide as it is high
        // would come out at 2.25.
        mesh.At(0, LogoHeight, 0.6f).Picture(LogoWidth, LogoWidth * Lettering.Logo.Size.Y / Lettering.Logo.Size.X);
        foreach (var side in mesh.BothSides())
            side.At(2.55f, 0, 1.2f).Balloons(Decor.Velvet, Decor.Honey, Decor.Ivory, Decor.Aqua, Decor.Rose);
        // Two round steps, squashed in depth: the upper is 0.36 high and the wider one below it
        // 0.18. The lower reaches 2.4 * 0.78 = 1.87 forwards, just inside the bay's depth of 1.9.
        mesh.Scaled(1, 1, 0.7f).Plinth(2, 0.36f, Decor.Velvet, 28);
        mesh.Scaled(1, 1, 0.78f).Plinth(2.4f, 0.18f, Decor.Velvet, 28);
        wall.At(0, 0, 0.18f).TiedCurtains(Bay.Niche, 1.7f, Decor.Velvet);
        // Starts at 0.36, the top of the upper step, so that the rays rise from the stage.
        wall.At(0, 0.36f, 0.06f).Sunburst();
    })
    {
        Picture = Lettering.Logo.AsTexture(),
        Fittings = () => [Sparkles().At(0, LogoHeight - 0.4f, 0.7f)],
    };

    /// <summary>Three gowns from the shop, to be admired only.</summary>
    public static Bay Showcase(Color tint, int first)
    {
        // Takes up to three dresses in wardrobe order, and the podiums are arranged for the number
        // found. Calls with first at 0 and 3 therefore show different gowns.
        var gowns = Wardrobe.Wearables.Where(item => item.Design.Type == ItemType.Dress).Skip(first).Take(3).ToArray();
        var collection = new Collection(gowns, Fixtures.Podiums.Arrange(gowns.Length));
        return new("Showcase", tint, Fixtures.Podiums.Depth, mesh =>
        {
            Fixtures.Podiums.Draw(mesh, collection.Berths, tint);
            Bay.LayRug(mesh, tint, depth: 2.5f);
        })
        { Fittings = () => [OutOfTheWay(collection.BuildForShow())] };
    }

    public static Bay Mirrors(Color tint) => new("Mirrors", tint, 1.2f, mesh =>
    {
        var wall = mesh.InSlot(SetPiece.Wall);
        wall.At(0, 0.2f, 0.1f).Mirror(new(1.3f, 2.6f, 0.65f));
        foreach (var side in wall.BothSides())
        {
            side.At(1.35f, 0.2f, 0.1f).Mirror(new(0.8f, 2.1f, 0.4f, 8));
            // The builder still carries the wall's slot here, so the palm has to be put back into
            // the solid one.
            side.InSlot(SetPiece.Solid).At(2.1f, 0, 0.85f).Palm(Decor.Rose);
        }
        Bay.LayRug(mesh, tint, depth: 2.5f);
    });

    /// <summary>A booth with nothing to sell, so that its dummies step aside for a camera behind them.</summary>
    private static SceneObject OutOfTheWay(SceneObject dummies)
    {
        // The whole group counts as a single mannequin, so the gowns are handled together and not
        // one by one.
        var booth = new Booth { clothing = [], mannequins = [dummies.Add(new Mannequin())] };
        return new SceneObject("Gowns").Tagged(ShopTags.Booth).With(booth, Bay.Backstage()).OnLayer(SceneLayers.Walls)
            .Holding(dummies);
    }

    private static void Sunburst(this MeshBuilder mesh)
    {
        const int Rays = 11;
        // The rays span 0.22 turns, or 79 degrees, to either side. Each is 0.022 turns wide and
        // they start 0.044 apart, so the gaps are as wide as the rays.
        foreach (var turns in Spread(Rays, -0.22f, 0.22f))
        {
            // The radius is v, so each ray begins as a point. Around gives a point on the floor,
            // Xz stands it up against the wall, and the two factors stretch the circle into an
            // ellipse.
            mesh.Glowing().Graded(Decor.Lamplight, Decor.Velvet.Lighter(0.3f)).Facing(Vector3.UnitZ)
                .Sheet(1, 1, (u, v) => (Around(turns + (u - 0.5f) * 0.022f, v).Xz() * new Vector2(2.3f, 2.85f)).WithZ());
        }
    }

    private static SceneObject Sparkles() => new SceneObject("Sparkles").With(new ParticleSystem
    {
        PlaysOnEnable = true,
        Main = new()
        {
            Loops = true,
            Rate = 9,
            Sprite = Ornaments.Sparkle,
            Shape = EmitterShape.Box(5, 2.4f, 0.2f),
            Lifetime = (0.9f, 1.6f),
            Speed = 0.08f,
            Size = (0.14f, 0.34f),
            Colors = [Color.White, Palette.Butter],
            SizeOverLife = ParticleSettings.Twinkle,
        },
    });
}
