/*
 * Creates the EffectSystem and the scene objects it works with, on one layer that spans the
 * screen. Coins and stars come from templates, while review words and emoji pictures are made in
 * advance and wait hidden. Flights end at the icons of the two resource counters, so those
 * counters have to be built first.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Content.Screens.Hud;

/// <summary>The paths and pictures of flying coins, review words and emoji bursts.</summary>
public static class HudEffects
{
    /// <summary>
    /// The number of emoji pictures made in advance. They have no sprite yet; the good and bad sets
    /// are handed over beside them.
    /// </summary>
    private const int EmojiCount = 8;

    /// <summary>Small enough for the widest word to pass between the colour and print panels beside her.</summary>
    private const float ReviewScale = 0.85f;

    public static EffectSystem AddTo(HudCanvas hud, ResourceCounter gold, ResourceCounter stars)
    {
        // Created before the system, because the local functions below put their nodes under it
        // while the initializer runs.
        var layer = Ui.Node("Effects").Stretched();
        var effects = new EffectSystem
        {
            deviation = 190,
            uiCanvas = hud.Root.Require<Canvas>(),
            goldContent = layer.Transform,
            goldObj = new Template(() => Images.Icon(Icons.Coin, 96).Named("Flying coin")),
            starObj = new Template(() => Images.Icon(Icons.Star, 104).Named("Flying star")),
            startPos = Mark("Coins start", -60, -40),
            starStartPos = Mark("Stars start", 120, 40),
            targetPos = gold.Icon,
            starTargetPos = stars.Icon,
            goldTxt = gold.Amount,
            starTxt = stars.Amount,
            textImgs = [.. Lettering.Reviews.Select(Review)],
            reviewTextStartPos = Mark("Review start", 0, 240),
            reviewTextEndPos = Mark("Review end", 0, 320),
            emojiImg = [.. Enumerable.Range(0, EmojiCount).Select(_ => Hidden(Images.Icon(null, 120)).Require<Image>())],
            goodEmojiSprs = [.. Emoji.Good],
            badEmojiSprs = [.. Emoji.Bad],
            emojiRvStartPos = Mark("Emoji start", 0, -260),
            emojiRvEndPos = Mark("Emoji end", 0, 260),
        };
        hud.Add(HudLayer.Effects, layer.With(effects));
        return effects;

        // An empty node that serves only as a position. The review marks run from 240 to 320, so a
        // word rises by 80; the emoji marks run from -260 to 260.
        Transform Mark(string name, float x, float y) => Ui.Node(name).Placed(x, y).Under(layer.Transform).Transform;

        SceneObject Review(Sprite word) => Hidden(Ui.Picture($"Review {word.Name}", word).Sized(word.Size * ReviewScale));

        // Untouchable, so that a picture in flight does not take presses meant for the buttons
        // beneath it.
        SceneObject Hidden(SceneObject picture) => picture.Untouchable().Inactive().Under(layer.Transform);
    }
}
