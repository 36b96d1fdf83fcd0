/*
 * Shows how well a look was received, with one word or a burst of emojis. Both reuse scene
 * objects: old tweens are killed, the start state is restored, the object is switched on, and the
 * end of the new tween switches it off. Scatter, in the other half of the class, spreads the
 * emojis.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Hud;

public sealed partial class EffectSystem
{
    private const int EmojiKinds = 3;
    private const float EmojiOpaqueTime = 0.5f;
    private static readonly Color alpha0 = Color.White.WithAlpha(0);

    /// <summary>The review words, from the poorest match to the best.</summary>
    public required List<SceneObject> textImgs;
    public required Transform reviewTextStartPos, reviewTextEndPos;
    public required List<Image> emojiImg;
    public required List<Sprite> badEmojiSprs, goodEmojiSprs;
    public required Transform emojiRvStartPos, emojiRvEndPos;

    public void ShowReviewText(int i)
    {
        // They share one path, on which two words at once could not be read.
        textImgs.ForEach(other => other.SetActive(false));
        var word = textImgs[i].Transform;
        // A hidden word may still have tweens running, whose completion would switch it off in the
        // middle of the new show.
        Tween.KillAllOf(word);
        word.LocalScale = Vector3.Zero;
        word.Position = reviewTextStartPos.Position;
        word.Object.SetActive(true);
        word.ScaleTo(1, 1).Eased(Ease.OutBack);
        // The move outlasts the one-second growth, so its end is what hides the word.
        word.MoveTo(reviewTextEndPos.Position, 1.25f).OnComplete(() => word.Object.SetActive(false));
    }

    public void ShowReviewEmoji(bool good)
    {
        var faces = good ? goodEmojiSprs : badEmojiSprs;
        // Starts are 0.1 seconds apart: the first image leaves at once, the fourth after 0.3. The
        // face is drawn by EmojiKinds, not by the length of the list.
        foreach (var (k, image) in emojiImg.Index())
            Tween.After(k * 0.1f, () => Release(image, faces[Chance.Index(EmojiKinds)]));
    }

    private void Release(Image image, Sprite face)
    {
        // The same offset serves both ends, so the emojis stay spread out instead of meeting at
        // one point.
        var offset = Scatter(2, 0.75f);
        var seconds = Chance.Between(1, 1.75f);
        // The fade belongs to the image and the move to its transform, so both are cleared.
        Tween.KillAllOf(image);
        Tween.KillAllOf(image.Transform);
        (image.Sprite, image.Color) = (face, Color.White);
        image.Transform.Position = emojiRvStartPos.ToWorld(offset);
        image.Object.SetActive(true);
        image.Transform.MoveTo(emojiRvEndPos.ToWorld(offset), seconds);
        // Fades out just as the move ends: a flight of 1.5 seconds stays opaque for 0.5 and fades
        // for 1. The shortest flight, 1 second, still leaves 0.5 for the fade.
        image.ColorTo(alpha0, seconds - EmojiOpaqueTime).Delayed(EmojiOpaqueTime).OnComplete(() => image.Object.SetActive(false));
    }
}
