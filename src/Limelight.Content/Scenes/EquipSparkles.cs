/*
 * Builds one particle emitter for each region of the body and indexes it by the item types worn
 * there. A caller places the returned root and looks up the emitter for an item's type. Types that
 * share a region share one emitter, so a hat and a bow sparkle from the same object.
 */
using Limelight.Content.Pictures;
using Limelight.Engine.Particles;
using Limelight.Game.Common;
using Limelight.Game.Items;
using static Limelight.Game.Items.ItemType;

namespace Limelight.Content.Scenes;

/// <summary>The twinkle round the part of the body on which something has just been put.</summary>
public static class EquipSparkles
{
    /// <summary>
    /// Height is the emitter's offset above the root, and Radius also scales the burst. A type that
    /// is in no row, such as Emotion, gets no entry in the lookup.
    /// </summary>
    private static readonly (string Name, float Height, float Radius, ItemType[] Types)[] Places =
    [
        ("Head", 1.55f, 0.25f, [Hair, Hat, Band, Bow, Glasses, Headphone, Earing]),
        ("Chest", 1.2f, 0.3f, [Shirt, Scarf, Necklace, Wing, Backpack, Crossbody, Shoulderbag]),
        ("Waist", 0.9f, 0.35f, [Belt, Bigbow, Bracelet, Wallet, Purse, Handhold]),
        ("Figure", 0.85f, 0.6f, [Dress, FullOutfit]),
        ("Legs", 0.55f, 0.4f, [Pant, Skirt]),
        ("Feet", 0.15f, 0.25f, [Shoes]),
    ];

    public static SceneObject Build(out DictionaryLite<ItemType, ParticleSystem> byType)
    {
        var root = new SceneObject("Equip sparkles");
        byType = [];
        foreach (var (name, height, radius, types) in Places)
        {
            var sparkles = new SceneObject(name).At(0, height, 0).Under(root.Transform).Add(Burst(radius));
            foreach (var type in types)
                byType.Add(type, sparkles);
        }
        return root;
    }

    /// <summary>
    /// Count, speed and size grow with the radius. For the head, 0.25 gives 17 particles (17.5 cut
    /// down) at speeds of 0.25 to 0.75; for the whole figure, 0.6 gives 42 at 0.6 to 1.8.
    /// </summary>
    private static ParticleSystem Burst(float radius) => new()
    {
        Main = new()
        {
            Sprite = Ornaments.Sparkle,
            Shape = EmitterShape.Sphere(radius),
            Burst = (int)(radius * 70),
            Rate = 30,
            Duration = 0.35f,
            Lifetime = (0.6f, 1.1f),
            Speed = (radius, radius * 3),
            Drag = 2.5f,
            Gravity = -0.5f,
            Orbit = 140,
            Size = (0.03f + radius * 0.08f, 0.04f + radius * 0.3f),
            SizeOverLife = ParticleSettings.Twinkle,
            Spin = (-120, 120),
            Colors = [Palette.White, Palette.Gold, Palette.Butter, Palette.Pink],
        },
    };
}
