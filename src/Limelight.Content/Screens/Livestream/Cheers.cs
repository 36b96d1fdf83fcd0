/*
 * Gathers the effects with which a show answers the player, and exposes each so that StreamHud can
 * hand it to the LivestreamUI. The constructor builds the heart and gold spots, the two rains and
 * the lettering, then puts them all under Root. Hearts and coins are given as factories, while the
 * rains and words are built once and wait inactive until they are switched on.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.Particles;
using Limelight.Engine.UI;
using Limelight.Game.Livestream.Effects;

namespace Limelight.Content.Screens.Livestream;

/// <summary>How the audience shows its love: hearts, gold, banknotes, confetti and big words.</summary>
public sealed class Cheers
{
    /// <summary>
    /// Hearts fill three of the six places, so every second reaction is a heart.
    /// </summary>
    private static readonly Sprite[] Likes = [Icons.Heart, Emoji.Good[0], Icons.Heart, Icons.Thumb, Icons.Heart, Emoji.Good[1]];
    /// <summary>
    /// Pairs of time and scale: a word grows to 1.2 at 14% of its time, settles to 1 at 24%, swells
    /// slightly until 82% and then shrinks to nothing.
    /// </summary>
    private static readonly Curve Landing = new((0, 0), (0.14f, 1.2f), (0.24f, 1), (0.82f, 1.05f), (1, 0));

    public Cheers()
    {
        var heartSpot = Ui.Node("Hearts").Placed(Anchor.BottomRight, -310, 70);
        var income = FloatingGold(out var gold).Placed(Anchor.TopLeft, 250, -340);
        // Captured by the heart factory below, so the count runs on from heart to heart: the
        // seventh has made = 6, and 6 % 6 starts the faces again.
        var made = 0;
        Hearts = heartSpot.Add(new EmotionEffectController
        {
            _heartPrefab = new(() => Heart(Likes[made++ % Likes.Length])),
            _spawnPos = heartSpot.Transform,
            sidewaysDrift = 60,
            minForwardDistance = 110,
            lifetime = 1.7f,
            ease = Ease.OutSine,
        });
        Income = gold;
        // Because Loops is true, Rain also sets PlaysOnEnable, and switching this object on is
        // enough to start the confetti.
        Boost = Ui.Node("Boost").Stretched().Inactive()
            .Holding(Rain("Confetti", Splashes.Confetti with { Loops = true, Rate = 45 }));
        var money = Rain("Money", Banknotes).Inactive();
        MoneyRain = money.Require<ParticleSystem>();
        // Reactions and Missed can be used here because property initializers run before the
        // constructor's body. The other children must have been made above.
        Root = Ui.Node("Cheers").Stretched().Holding([money, Boost, heartSpot, income, Missed, .. Reactions]);
    }

    public SceneObject Root { get; }
    public EmotionEffectController Hearts { get; }
    public FloatTextController Income { get; }
    public ParticleSystem MoneyRain { get; }
    public SceneObject Boost { get; }
    public SceneObject[] Reactions { get; } = [.. Lettering.Cheers.Select(Reaction)];
    public SceneObject Missed { get; } = Reaction(Lettering.Missed);

    /// <summary>
    /// The sideways offset lies between 220 and 900 on a random side, which leaves a gap 440 wide
    /// in the middle. Speeds are negative along an upward direction, so the notes fall.
    /// </summary>
    private static ParticleSettings Banknotes => new()
    {
        Sprite = Icons.Banknote,
        Rate = 5,

        // To either side of the dancer, so that none falls over her face.
        Shape = new(() => new(new(Chance.Between(220f, 900) * (Chance.Value < 0.5f ? -1 : 1), 0, 0), Vector3.UnitY)),
        Speed = (-420, -280),
        Lifetime = (2.2f, 3),
        Size = (56, 84),
        Angle = (0, 360),
        Spin = (-120, 120),
        Tumble = (0.25f, 0.7f),
    };

    /// <summary>A spot from which amounts of gold rise.</summary>
    public static SceneObject FloatingGold(out FloatTextController gold)
    {
        var spot = Ui.Node("Income");
        gold = new FloatTextController { textPrefab = new(Coins), container = spot.Transform, floatDistance = 110 };
        return spot.With(gold);
    }

    /// <summary>
    /// The source sits 40 above the top edge, so drops enter from out of view.
    /// </summary>
    private static SceneObject Rain(string name, ParticleSettings drops) =>
        Ui.Node(name).Placed(Anchor.Top, 0, 40).With(new ParticleSystem { Main = drops, PlaysOnEnable = drops.Loops });

    private static SceneObject Heart(Sprite face) =>
        Images.Icon(face, 78).Expose(out Image image).Rocking(14, 0.9f).With(new EmotionFlyEffect { _image = image });

    private static SceneObject Coins() => Ui.Node("Earned").Inactive().Holding(
            Images.Icon(Icons.Coin, 76).Placed(-44, 0).Expose(out Image coin),
            Texts.Title("", 64, 160, Palette.Gold).Aligned(Anchor.Left).Placed(82, 0).Expose(out Label amount))
        .With(new FloatText { textMesh = amount, canvasGroup = coin });

    /// <summary>
    /// The picture starts inactive, and its Cameo drives the scale through Landing over 1.1
    /// seconds, which puts the peak at about 0.15 seconds.
    /// </summary>
    private static SceneObject Reaction(Sprite word)
    {
        var picture = Ui.Picture(word.Name, word).Placed(0, -250).Turned(roll: 5).Untouchable().Inactive();
        return picture.With(new Cameo(1.1f, t => picture.Transform.LocalScale = new(Landing.Evaluate(t))));
    }
}
