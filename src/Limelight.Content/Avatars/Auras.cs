/*
 * Turns one private table of effects into catalog data and into the particle systems that the game
 * spawns. The table's order matters, because an effect's index serves as its id, its asset address
 * and the key to its title. Around and Underfoot give the table its two presets, which single
 * entries adjust. Register pairs each table entry with its data and hands the catalog a template
 * that calls Build when it is asked for an object.
 */
using Limelight.Content.Data;
using Limelight.Content.Pictures;
using Limelight.Engine.Loading;
using Limelight.Engine.Particles;
using Limelight.Game.Characters;
using Limelight.Game.Items;
using SkiaSharp;
using static Limelight.Content.Pictures.Palette;

namespace Limelight.Content.Avatars;

/// <summary>The character effects: particles around the body, or a puff at each step. Their ids are their places here.</summary>
public static class Auras
{
    private const float ThumbSide = 200;

    /// <summary>
    /// Has to stay above All, since static initialisers run from top to bottom and All reads it.
    /// Inserting or moving an entry changes the id of those after it.
    /// </summary>
    private static readonly Aura[] Table =
    [
        new("Glitter", Terms.Free, EffectType.Body, Around(Ornaments.Sparkle, Gold, White, Butter) with
        {
            Shape = EmitterShape.Box(1, 1.6f, 0.8f), Speed = 0.1f, Lifetime = (0.7f, 1.1f), Rate = 9,
            SizeOverLife = ParticleSettings.Twinkle,
        }),
        new("Sweetheart", Terms.Gold(500), EffectType.Body,
            Around(Ornaments.Heart, Pink, Coral, Blush) with { Angle = (-20, 20) }),
        new("Melody", Terms.Ad, EffectType.Body,
            Around(Ornaments.Note, Violet, Sky, Mint) with { Orbit = 90, Angle = (-15, 15) }),
        new("Star Steps", Terms.Gold(300), EffectType.Foot, Underfoot(Ornaments.Star, Gold, Orange, Butter)),
        new("Confetti Kicks", Terms.Ad, EffectType.Foot,
            Underfoot(Ornaments.Confetti, Pink, Mint, Gold, Sky) with { Burst = 9, Tumble = (1, 3) }),
        new("Bubble Trail", Terms.Gold(400), EffectType.Foot, Underfoot(Ornaments.Ring, Sky, Lilac, Mint) with
        {
            Speed = (0.2f, 0.5f), Gravity = -0.5f, Lifetime = (0.9f, 1.4f),
        }),
    ];

    public static IReadOnlyList<CharacterEffectData> All { get; } =
        [.. Table.Select((aura, id) =>
            new CharacterEffectData(Thumb(aura), aura.Terms.UnlockBy, aura.Type, aura.Terms.Price, $"{id}"))];

    /// <summary>
    /// Throws when the id is outside the table, so pass only ids that All gave out.
    /// </summary>
    public static string TitleOf(int id) => Table[id].Title;

    public static void Register(ContentCatalog catalog)
    {
        // Zip matches by position, which holds because All is projected from Table in order.
        foreach (var (aura, data) in Table.Zip(All))
            catalog.AddAsset(AssetAddresses.Effect(data.effectID), () => new Template(() => Build(aura)));
    }

    /// <summary>
    /// A body effect sits at 0.8 above its origin and plays as soon as it is enabled. A foot effect
    /// stays at the origin and waits to be played. The empty with copies the settings record, so
    /// each system has its own rather than the table's.
    /// </summary>
    private static SceneObject Build(Aura aura) =>
        new SceneObject(aura.Title).At(0, aura.Type == EffectType.Body ? 0.8f : 0, 0)
            .With(new ParticleSystem { PlaysOnEnable = aura.Type == EffectType.Body, Main = aura.Particles with { } });

    private static ParticleSettings Around(Sprite sprite, params Color[] colors) => new()
    {
        Sprite = sprite, Colors = colors, Loops = true, Rate = 4, Shape = EmitterShape.Ring(0.45f, 8),
        Speed = (0.3f, 0.5f), Lifetime = (1.4f, 2), Size = (0.08f, 0.14f),
    };

    /// <summary>
    /// In world space a puff stays where the foot came down instead of following the leg. Positive
    /// gravity pulls it down, which Bubble Trail turns round with -0.5.
    /// </summary>
    private static ParticleSettings Underfoot(Sprite sprite, params Color[] colors) => new()
    {
        Sprite = sprite, Colors = colors, Burst = 5, Duration = 0.1f, InWorldSpace = true, Shape = EmitterShape.Cone(50, 0.06f),
        Speed = (0.7f, 1.3f), Gravity = 2, Lifetime = (0.5f, 0.8f), Size = (0.06f, 0.12f), Spin = (-180, 180),
    };

    /// <summary>A dress or a shoe in a ring of the effect's particles.</summary>
    private static Sprite Thumb(Aura aura) => new(aura.Title, new(ThumbSide), canvas =>
    {
        const int Count = 7;
        canvas.Translate(ThumbSide / 2, ThumbSide / 2);
        Stamp(canvas, aura.Type == EffectType.Body ? Icons.Dress : Icons.Shoe, Vector2.Zero, 108, White);
        // The first particle is at the top, since y runs down, and the rest follow clockwise. The
        // largest reach 76 + 46 / 2 = 99 from the centre, just inside the half side of 100. Only
        // the first two colours appear, so an effect needs at least two.
        for (var i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Count);
            var colors = aura.Particles.Colors;
            Stamp(canvas, aura.Particles.Sprite!, new Vector2(sin, -cos) * 76, i % 2 == 0 ? 46 : 34, colors[i % 2].Deeper(0.3f));
        }
    });

    private static void Stamp(SKCanvas canvas, Sprite sprite, Vector2 centre, float width, Color tint)
    {
        // Modulate multiplies the layer by the tint, so white leaves a sprite's own colours as
        // they are. The tint takes effect at Restore, which also undoes the moves below.
        using var tinted = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
        canvas.SaveLayer(tinted);
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(width / sprite.Size.X);
        canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
        sprite.Paint!(canvas);
        canvas.Restore();
    }

    private sealed record Aura(string Title, Terms Terms, EffectType Type, ParticleSettings Particles);
}
