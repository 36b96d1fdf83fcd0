/*
 * Scores the outfit of one dancer and animates the result. Holders share one signal, and each
 * answers the introduction whose index equals its id. Every slot's badge pops up, waits, and flies
 * to totalCost, where its landing shows the rating of the total and raises count. The landing that
 * brings count to _badgesShown also plays the closing sounds. The score and count build up until
 * ResetTotalScore, which the stop signal calls, so a reset is needed between introductions.
 */
using Limelight.Engine.Particles;
using Limelight.Game.Audio;
using Limelight.Game.Characters;
using Limelight.Game.Items;
using Limelight.Game.Play;

namespace Limelight.Game.Dance;

/// <summary>
/// The badges that rate a dancer's outfit as she is introduced, and then fly into her total.
/// Its first six children are the slots, each holding a background and an icon.
/// </summary>
public sealed class EmoHolder : Component
{
    private const int Trash = 0, Good = 1, Perfect = 2;
    private const float BadgeScale = 0.5f, PopSeconds = 0.2f, TotalTilt = 30;

    private static readonly PerLaunch<Signal<(int Index, Character? Dancer)>> Introductions = new(() => []);

    /// <summary>Its dancer's index in the line-up.</summary>
    public required int id;
    public required Sprite s_perfect, s_good, s_trast;
    public required Transform totalCost;
    public required ParticleSystem vfx_Flash;
    public int totalScore;

    /// <summary>The badges that have landed.</summary>
    public int count;

    private Transform? cam;
    private Routine? c_ShowTotalScore;
    private int _badgesShown;

    public static Signal<(int Index, Character? Dancer)> a_ShowEmotionCharacter => Introductions.Value;

    public void ResetTotalScore() => (totalScore, count) = (0, 0);

    public void ShowEmotionDirector(int slot, int score, bool isDress)
    {
        var (background, icon) = (Transform.Children[slot].Children[0], Transform.Children[slot].Children[1]);
        var delay = Chance.Between(0, 0.5f);
        // The score is added before the animation starts, so the total is already complete when
        // the first badge lands.
        totalScore += score;
        // A score of 3 or more is Perfect for each slot. A score of 1 or 2 is Good for a dress and
        // Trash for the rest, though it still adds to the total.
        ShowRating(icon, score >= 3 ? Perfect : score > 0 && isDress ? Good : Trash);
        background.Object.SetActive(true);
        background.LocalScale = icon.LocalScale = Vector3.Zero;
        // The background starts to shrink 1.2 seconds after the delay, just as its icon takes off:
        // 0.2 to pop and 1 to wait. The random delay keeps the slots from moving in step.
        new Sequence().ThenWait(delay).Then(background.ScaleTo(BadgeScale, PopSeconds))
            .ThenWait(1).Then(background.ScaleTo(0, PopSeconds).Eased(Ease.InQuad));
        icon.ScaleTo(BadgeScale, PopSeconds).Delayed(delay).OnComplete(() => FlyToTotal(icon));
    }

    public void ShowIconTotalCost()
    {
        var icon = totalCost.Children[0];
        // From 15 the total is Perfect, from 10 to 14 Good, below that Trash. Six badges of 3 make
        // 18, so Perfect; five of 2 make 10, so Good.
        var rating = totalScore > 14 ? Perfect : totalScore > 9 ? Good : Trash;
        Log.Info($"totalScore:{totalScore}");
        // Each landing restarts the total's rise. An earlier rise left running would hide the icon
        // when it finished, in the middle of the new one.
        Tween.KillAllOf(icon);
        ShowRating(icon, rating);
        (icon.LocalPosition, icon.LocalRotation) = (Vector3.Zero, Rotations.Euler(0, 0, -TotalTilt));
        icon.MoveLocalTo(new(0, 0.6f, 0), 3).OnComplete(() => icon.Object.SetActive(false));
        icon.RotateLocalTo(Rotations.Euler(0, 0, TotalTilt), 1).BackAndForth(3);
        // With five badges the first four landings stop here, and the fifth goes on to the sounds.
        if (++count != _badgesShown)
            return;
        c_ShowTotalScore?.Stop();
        c_ShowTotalScore = StartRoutine(ShowTotalIconDone(rating));
    }

    public IEnumerator<Wait> ShowTotalIconDone(int rating)
    {
        AudioManager.Instance.PlaySFX(AudioClipType.EquipItem);
        yield return Wait.Seconds(0.2f);
        AudioManager.Instance.PlaySFX(AudioClipType.ItemCondition, rating);
    }

    protected override void OnEnable() => a_ShowEmotionCharacter.Add(ShowEmotionCharacter);

    protected override void OnDisable() => a_ShowEmotionCharacter.Remove(ShowEmotionCharacter);

    protected override void OnFirstFrame()
    {
        cam = Camera.Main?.Transform;
        GameAction.a_StopDance.Add(ResetTotalScore);
    }

    protected override void OnUpdate()
    {
        // Taking the holder's own height for the target keeps it upright, turning only about the
        // vertical axis.
        if (cam.Exists())
            Transform.LookAt(cam.Position with { Y = Transform.Position.Y });
    }

    private void ShowEmotionCharacter((int Index, Character? Dancer) introduction)
    {
        if (introduction.Index != id || introduction.Dancer.OrNull() is not { } dancer)
            return;
        var wearsDress = dancer.FirstItem(ItemType.Dress) is not null;
        var (hair, hat) = (ScoreOf(ItemType.Hair), ScoreOf(ItemType.Hat));
        // A dress fills the place of shirt and skirt, so slot 3 gets no badge and five landings
        // are expected. This must match the calls below, or the closing sounds would come early or
        // not at all.
        _badgesShown = wearsDress ? 5 : 6;
        // Glasses count only if the hat beats the hair: hair 2, hat 1, glasses 3 give 2, while
        // hair 1, hat 2, glasses 3 give 3.
        ShowEmotionDirector(0, hair >= hat ? hair : Math.Max(hat, ScoreOf(ItemType.Glasses)), false);
        ShowEmotionDirector(1, Math.Max(ScoreOf(ItemType.Wing), ScoreOf(ItemType.Band)), false);
        ShowEmotionDirector(2, ScoreOf(wearsDress ? ItemType.Dress : ItemType.Shirt), wearsDress);
        if (!wearsDress)
            ShowEmotionDirector(3, ScoreOf(ItemType.Skirt), false);
        ShowEmotionDirector(4, ScoreOf(ItemType.Necklace), false);
        ShowEmotionDirector(5, ScoreOf(ItemType.Shoes), false);

        // A missing item scores 0 and still shows a badge, which keeps the number of landings
        // independent of what is worn besides the dress.
        int ScoreOf(ItemType type) => dancer.FirstItem(type)?.score ?? 0;
    }

    private void FlyToTotal(Transform icon)
    {
        // The slot position is put back after the flight, so the next introduction starts from the
        // slot and not from the total.
        var rest = icon.LocalPosition;
        AudioManager.Instance.PlaySFX(AudioClipType.ButtonClick);
        icon.MoveTo(totalCost.Position, PopSeconds).Delayed(1).OnComplete(() =>
        {
            icon.Object.SetActive(false);
            icon.LocalPosition = rest;
            vfx_Flash.Play();
            AudioManager.Instance.PlaySFX(AudioClipType.ButtonClick);
            ShowIconTotalCost();
        });
    }

    private void ShowRating(Transform icon, int rating)
    {
        icon.Object.Require<SpriteRenderer>().Sprite = rating switch { Perfect => s_perfect, Good => s_good, _ => s_trast };
        icon.Object.SetActive(true);
    }
}
