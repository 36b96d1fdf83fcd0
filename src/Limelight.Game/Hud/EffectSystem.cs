/*
 * Flies pooled coins and stars to their targets and counts numbers up or down in labels.
 * OnFirstFrame stores the start points and builds the pools, which Fly then reuses for each burst.
 * CountTo keeps one routine per counter in iGoldAnim or iStarAnim, so gold and stars can count at
 * the same time. Flights and counts do not wait for each other; a caller who wants both starts
 * both.
 */
using System.Globalization;
using Limelight.Engine.UI;

namespace Limelight.Game.Hud;

/// <summary>The little celebrations of the interface: flying coins and stars, counting numbers and review words.</summary>
public sealed partial class EffectSystem : Component
{
    private const int CoinCount = 10, StarCount = 7;

    /// <summary>How far flights and emojis scatter, in canvas units.</summary>
    public required float deviation;
    public required Transform goldContent;
    public required Template goldObj, starObj;
    public required Transform startPos, targetPos, starStartPos, starTargetPos;
    public required Label goldTxt, starTxt;
    public required Canvas uiCanvas;

    // Both flights start near the middle of the canvas, which stays put when the window is resized.
    private Vector3 vStartPos, vStarStartPos;
    /// <summary>
    /// Empty until the first frame, so a flight asked for earlier does nothing.
    /// </summary>
    private List<SceneObject> goldTrs = [], starTrs = [];
    private Routine? iGoldAnim, iStarAnim;

    public void ClaimGoldAnim() => Fly(goldTrs, vStartPos, targetPos);

    public void IncreaseStarAnim() => Fly(starTrs, vStarStartPos, starTargetPos);

    public void GoldTextAnim(int newGold, float animTime) => CountTo(ref iGoldAnim, goldTxt, newGold, animTime);

    public void StarTextAnim(int newStar, float animTime) => CountTo(ref iStarAnim, starTxt, newStar, animTime);

    /// <summary>Puts an effect on the canvas, under a point of the screen.</summary>
    public void SpawnEffect(SceneObject obj, Vector2 screenPos) =>
        obj.Transform.Position = Canvas.ScreenToWorld(screenPos) with { Z = uiCanvas.Transform.Position.Z };

    protected override void OnFirstFrame()
    {
        (vStartPos, vStarStartPos) = (startPos.Position, starStartPos.Position);
        (goldTrs, starTrs) = (Pool(goldObj, CoinCount), Pool(starObj, StarCount));
    }

    private static IEnumerator<Wait> ITextAnim(Label text, int from, int to, float seconds)
    {
        // A duration of zero or less skips the loop, and with it the division, and goes straight
        // to the final value.
        for (var t = 0f; t < seconds; t += Time.DeltaTime)
        {
            // The cast drops the fraction: from 10 to 15, halfway gives 12.5 and shows 12.
            text.Text = ((int)double.Lerp(from, to, t / seconds)).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }
        // The last frame of the loop falls short of the end, so the exact value is written here.
        text.Text = to.ToString(CultureInfo.InvariantCulture);
    }

    private void CountTo(ref Routine? running, Label counter, int value, float seconds)
    {
        // Two routines on one label would overwrite each other's numbers.
        running?.Stop();
        // Counting starts from the number on show, even if that was left halfway by a stopped
        // count. The label must hold a plain integer, or the parse throws.
        running = StartRoutine(ITextAnim(counter, int.Parse(counter.Text, CultureInfo.InvariantCulture), value, seconds));
    }

    /// <summary>
    /// Coins and stars alike are placed under goldContent, switched off until they fly.
    /// </summary>
    private List<SceneObject> Pool(Template template, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => template.Build().Inactive().Under(goldContent))];

    private void Fly(List<SceneObject> pool, Vector3 start, Transform target)
    {
        foreach (var piece in pool)
        {
            var flier = piece.Transform;
            // A new burst takes back pieces still in flight. The pause before landing is owned by
            // the flier too, so it is cancelled as well.
            Tween.KillAllOf(flier);
            flier.Position = start;
            piece.SetActive(true);
            // The local position is read after the piece has been put at the start, so the scatter
            // spreads around that point. A piece bursts outwards, hangs for 0.1 to 0.4 seconds,
            // then lands, which takes 0.95 to 1.35 seconds in all.
            flier.MoveLocalTo(flier.LocalPosition + Scatter(1, 0.5f), Chance.Between(0.1f, 0.2f))
                .OnComplete(() => Tween.After(Chance.Between(0.1f, 0.4f), Land).OwnedBy(flier));

            // The target's position is read when the landing begins, so a target that moved during
            // the burst is still met.
            void Land() => flier.MoveTo(target.Position, 0.75f).Eased(Ease.InCubic).OnComplete(() => piece.SetActive(false));
        }
    }

    /// <summary>
    /// With a deviation of 100, Scatter(1, 0.5) gives up to 100 to either side and up to 50 up or
    /// down.
    /// </summary>
    private Vector3 Scatter(float across, float up) =>
        new Vector3(Chance.Between(-across, across), Chance.Between(-up, up), 0) * deviation;
}
