/*
 * Fills a ranking row with a streamer's name, portrait and numbers, and brings it to its place.
 * Both ways of moving call Settle first, so a slide cut off midway leaves neither a running tween
 * nor a swollen row. For the player, MarkAsPlayers also moves the given photo under this row's
 * portrait.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Ranking;

/// <summary>One row of a ranking.</summary>
public sealed class LiverRankingSlot : Component
{
    /// <summary>
    /// A whole slide takes 0.2 + 0.5 + 0.2 = 0.9 seconds.
    /// </summary>
    private const float PopScale = 1.3f, PopSeconds = 0.2f, SlideSeconds = 0.5f;
    private static readonly Color PlayersColor = new(0, 1, 0);

    public required UiRect _rect;
    public int index;
    public required Label _username, _view, _likes;
    public required Image _ava;
    public required UiRect _avaRect;

    /// <summary>Shown behind the player's row.</summary>
    public SceneObject? _specialBg;

    public Transform AvaPos => _ava.Transform;
    public Vector3 AvaSize => _avaRect.Size.WithZ();
    public Vector3 AvaScale => _avaRect.LocalScale;

    public void SetData(Streamer streamer)
    {
        (_username.Text, _ava.Sprite) = (streamer.userName, streamer.ava);
        SetData(streamer.view, streamer.likes);
    }

    public void SetData(int views, int likes) => (_view.Text, _likes.Text) = ($"{views}", $"{likes}");

    public void SetSpecial(bool isSpecial, Color color)
    {
        _specialBg?.SetActive(isSpecial);
        _username.Color = color;
    }

    /// <summary>Lights the row up and lays the player's photo over its portrait.</summary>
    public void MarkAsPlayers(SceneObject photo)
    {
        photo.Transform.SetParent(AvaPos);
        // Clears any offset that the photo kept from its former parent.
        photo.Transform.LocalPosition = Vector3.Zero;
        photo.SetActive(true);
        SetSpecial(true, PlayersColor);
    }

    /// <param name="isScale">Swells for the slide and passes in front of the others, as a row does that climbs.</param>
    public void MoveAnchored(Vector2 position, bool isScale)
    {
        Settle();
        if (isScale)
            _rect.SiblingIndex = int.MaxValue;
        // A row that does not swell still spends the first 0.2 seconds scaling to 1, so rows that
        // start together also slide together.
        var scale = isScale ? PopScale : 1;
        new Sequence()
            .Then(_rect.ScaleTo(scale, PopSeconds))
            .Then(_rect.MoveAnchoredTo(position, SlideSeconds))
            .Then(_rect.ScaleTo(1, PopSeconds));
    }

    public void MoveAnchoredImmediate(Vector2 position)
    {
        // A slide still running would carry the row away from the position set here.
        Settle();
        _rect.AnchoredPosition = position;
    }

    private void Settle()
    {
        Tween.KillAllOf(_rect);
        _rect.LocalScale = Vector3.One;
    }
}
