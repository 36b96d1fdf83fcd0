/*
 * Builds the node of badges for one dancer: six slots around her and a total above, run by an
 * `EmoHolder`. Each slot pairs a painted background, which shows what is rated, with an empty
 * picture for the rating. The backgrounds are painted from the icons in `Slots` and shared by all
 * dancers, while the nodes and the flash are made anew on each call of `Build`.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Pictures.Painting;
using Limelight.Engine.Particles;
using Limelight.Game.Dance;
using static Limelight.Content.Pictures.Painting.Outlines;

namespace Limelight.Content.Screens.Dance;

/// <summary>Builds the badges that float round a dancer during her introduction, each beside what it rates.</summary>
public static class RatingBadges
{
    // The holder shows a badge at half of its size.
    private const float BadgeWidth = 0.84f, RatingWidth = 0.6f;

    /// <summary>
    /// The place in this array ties a slot to its background, and sets the order of the slots under
    /// the holder.
    /// </summary>
    private static readonly (Sprite Subject, Vector3 Place)[] Slots =
    [
        (Icons.Hair, new(0.56f, 1.66f, 0.35f)),
        (Icons.Wings, new(-0.56f, 1.66f, 0.35f)),
        (Icons.Shirt, new(0.72f, 1.17f, 0.35f)),
        (Icons.Skirt, new(0.64f, 0.66f, 0.35f)),
        (Icons.Necklace, new(-0.72f, 1.17f, 0.35f)),
        (Icons.Shoe, new(-0.64f, 0.66f, 0.35f)),
    ];

    /// <summary>
    /// Must stay below `Slots`: static fields are initialised in the order they are written, and
    /// this one reads the other.
    /// </summary>
    private static readonly Sprite[] Backgrounds = [.. Slots.Select(slot => Background(slot.Subject))];

    /// <param name="index">The dancer's place in the line-up.</param>
    public static SceneObject Build(int index)
    {
        // The total's node is active from the start and only its picture is hidden, so the flash
        // sits on an active object.
        var total = new SceneObject("Total").At(0, 1.88f, 0.1f).Holding(Picture("Rating", null, 0.46f)).With(Flash());
        return new SceneObject("Rating badges").Holding([.. Slots.Select(Slot), total]).With(new EmoHolder
        {
            id = index,
            s_perfect = Emoji.Good[0],
            s_good = Emoji.Good[2],
            s_trast = Emoji.Bad[1],
            totalCost = total.Transform,
            vfx_Flash = total.Require<ParticleSystem>(),
        });
    }

    /// <summary>
    /// The rating is moved 0.03 along z so that it doesn't share a plane with the background.
    /// </summary>
    private static SceneObject Slot((Sprite Subject, Vector3 Place) slot, int index) =>
        new SceneObject($"Slot {index}").At(slot.Place).Holding(
            Picture("Background", Backgrounds[index], BadgeWidth), Picture("Rating", null, RatingWidth).At(0, 0.02f, 0.03f));

    private static SceneObject Picture(string name, Sprite? sprite, float width) =>
        new SceneObject(name).Inactive().With(new SpriteRenderer { Sprite = sprite, Width = width });

    /// <summary>A medallion with a tab below it that shows what is rated.</summary>
    private static Sprite Background(Sprite subject) => new($"badge-{subject.Name}", new(192, 288), canvas =>
    {
        const float TabIconSize = 84;
        // The medallion reaches down to 134 + 86 = 220 and the tab begins at 232 - 48 = 184, so
        // they overlap. Drawing both halos before both fills keeps either outline from crossing
        // the other shape.
        canvas.Halo(Circle(96, 232, 48), Palette.Plum, 5);
        canvas.Halo(Circle(96, 134, 86), Palette.Plum, 5);
        canvas.Fade(Circle(96, 134, 86), Palette.White, Palette.Blush);
        canvas.Fade(Circle(96, 232, 48), Palette.Blush, Palette.White);
        // The move comes before the scaling, so 54 and 194 are in canvas units. The icon then
        // spans 54 to 138, centred on the tab at 96.
        canvas.Translate(96 - TabIconSize / 2, 194);
        canvas.Scale(TabIconSize / subject.Size.X);
        subject.Paint!(canvas);
    });

    private static ParticleSystem Flash() => new()
    {
        Main = new()
        {
            Burst = 10,
            Duration = 0.05f,
            Sprite = Ornaments.Sparkle,
            Shape = EmitterShape.Sphere(0.15f),
            Speed = (0.8f, 1.8f),
            Drag = 3,
            Lifetime = (0.4f, 0.7f),
            Size = (0.1f, 0.22f),
            SizeOverLife = ParticleSettings.Twinkle,
            Colors = [Palette.Butter, Palette.White, Palette.Gold],
        },
    };
}
