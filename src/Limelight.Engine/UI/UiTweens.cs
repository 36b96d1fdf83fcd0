/*
 * Builds each tween from a getter, a setter, a target and a duration, then names the changed
 * object as its owner. The closures work on the live object, so each step writes through the
 * property's own setter and triggers whatever that does.
 */
namespace Limelight.Engine.UI;

/// <summary>Tweens of interface elements. Each is owned by the component or rectangle that it changes.</summary>
public static class UiTweens
{
    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, color, duration).OwnedBy(graphic);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).OwnedBy(graphic);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).OwnedBy(group);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, duration).OwnedBy(image);

    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 position, float duration) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, duration).OwnedBy(rect);

    /// <summary>
    /// Each step rereads the whole position and replaces X alone, so Y can be changed by other code
    /// or another tween meanwhile.
    /// </summary>
    public static Tween MoveAnchoredXTo(this UiRect rect, float x, float duration) =>
        Tween.To(() => rect.AnchoredPosition.X, at => rect.AnchoredPosition = rect.AnchoredPosition with { X = at }, x, duration)
            .OwnedBy(rect);

    /// <summary>
    /// The Size setter subtracts the anchors' span at each step, so the target is the full size
    /// even for a stretched element, not the amount beyond the stretch.
    /// </summary>
    public static Tween SizeTo(this UiRect rect, Vector2 size, float duration) =>
        Tween.To(() => rect.Size, value => rect.Size = value, size, duration).OwnedBy(rect);
}
