using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Dance;
using Limelight.Game.Livestream;
using Limelight.Game.Pickups;

namespace Limelight.Game.Play;

/// <summary>
/// The reward panel at the end of a show, with a swinging needle that picks what an ad multiplies the gold by.
/// <see cref="GamePlayManager"/> answers its two buttons.
/// </summary>
public sealed class ClaimGold : Component
{
    private const int PerfectScore = 15, GoodScore = 10;

    public required GamePlayManager gameManager;

    /// <summary>By the outfit's grade or, after a catwalk, by place.</summary>
    public List<int> liGold = [300, 150, 100, 50, 20, 10];
    public Transform? t_panel;
    public required Slider needle;
    public required Label goldTxt, goldXTxt;
    public required DictionaryLite<NeedleAngle, float> value;

    /// <summary>In lengths of the needle's track a second.</summary>
    public required float rotationSpeed;
    public required Button AdsClaimBtn, noThankBtn;

    /// <summary>The multiplier under the needle.</summary>
    public float xValue = 1.5f;
    public int iGold;
    public bool claimed;
    public required Image i_EmoCost;
    public required Sprite s_perfect, s_good, s_trast;
    public required Label t_Theme;

    public int gold => iGold;

    private static int CoinMultiple => (int)BoosterManager.Instance.CoinMultiple;

    public void ShowResuilt()
    {
        t_panel ??= Transform.Children[2];
        t_panel.LocalScale = Vector3.Zero;
        t_panel.ScaleTo(1, 0.4f);
        var score = gameManager.player.GetScore();
        Log.Info($"Score{score}");
        t_Theme.Text = DancingManager.Instance.GetNameTheme();
        (i_EmoCost.Sprite, var tier) = score switch
        {
            >= PerfectScore => (s_perfect, 0),
            >= GoodScore => (s_good, 1),
            _ => (s_trast, 2),
        };
        StartRun(SteamingManager.Instance.GetTotalGold + liGold[tier] * CoinMultiple);
    }

    public void StartRotate(int rank) => StartRun(liGold[rank] * CoinMultiple);

    public void StartRun(int gold)
    {
        (claimed, iGold, goldTxt.Text) = (false, gold, $"{gold}");
        ShowMultiplied(xValue);
        AudioManager.Instance.PlaySFX(AudioClipType.ShowReward);
        StopAllRoutines();
        StartRoutine(Swing());
    }

    protected override void OnEnable() => ShowResuilt();

    private IEnumerator<Wait> Swing()
    {
        var direction = 1;
        while (!claimed)
        {
            if (direction > 0 ? needle.Value >= 1 : needle.Value <= 0)
                direction = -direction;
            needle.Value += rotationSpeed * direction * Time.DeltaTime;
            if (MultiplierAt(needle.Value) is { } multiplier && multiplier != xValue)
                ShowMultiplied(multiplier);
            yield return Wait.Frame;
        }
    }

    private float? MultiplierAt(float position)
    {
        foreach (var (range, multiplier) in value.dicts)
        {
            if (range.Holds(position))
                return multiplier;
        }

        return null;
    }

    private void ShowMultiplied(float multiplier) => (xValue, goldXTxt.Text) = (multiplier, $"{(int)(multiplier * iGold)}");

    /// <summary>A stretch of the needle's track, its ends left out and in either order.</summary>
    public readonly record struct NeedleAngle(float angle1, float angle2)
    {
        public bool Holds(float position) => Math.Min(angle1, angle2) < position && position < Math.Max(angle1, angle2);
    }
}
