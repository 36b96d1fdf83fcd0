/*
 * Shows how near the player is to a free dance show, and starts that show. ShowUI animates the bar
 * from the previous step to the current one, and OfferDance brings up the dance button when the
 * bar stops. The button then starts the dance at once if the bar is full, and otherwise after a
 * rewarded ad. The field process links these steps: the animation writes it, and the button and
 * the tutorial check read it.
 */
using Limelight.Engine.UI;
using Limelight.Game.Analytics;
using Limelight.Game.Hud;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Play;

/// <summary>The teaser after a stream, which counts the player towards a free dance show.</summary>
public sealed class NewConsept : Component
{
    private const int Full = 100;
    private const float FillSeconds = 2, RefusalDelay = 4;

    /// <summary>The progress after no stream, one, two and three.</summary>
    private static readonly int[] Progress = [0, 33, 66, Full];

    public required GamePlayManager gamePlayManager;
    public required Button b_GoDance, b_Nothank;
    public required Image i_Fill;
    public required SceneObject g_iconAds;
    public required Transform t_Panel;

    private int process;

    private static UserData Record => UserData.Instance;

    public void ShowUI()
    {
        // A fill left running by an earlier call would go on writing process alongside the new
        // one.
        Tween.KillAllOf(this);
        Object.SetActive(true);
        b_GoDance.Object.SetActive(false);
        b_Nothank.Object.SetActive(false);
        t_Panel.LocalScale = Vector3.Zero;
        t_Panel.ScaleTo(1, 0.4f);
        // The flag is read when the delay ends, so a player who has never danced gets no way to
        // refuse.
        CallAfter(RefusalDelay, () => b_Nothank.Object.SetActive(Record.isFirstPlayDance));

        // The clamp keeps the index inside Progress. A count of 2 fills the bar from 33 to 66; a
        // count of 0 stays at 0.
        var streams = Math.Clamp(Record.countDance, 0, Progress.Length - 1);
        g_iconAds.SetActive(Progress[streams] != Full);
        ShowProgress(Progress[Math.Max(0, streams - 1)]);
        Tween.To(() => process, ShowProgress, Progress[streams], FillSeconds).OwnedBy(this).OnComplete(OfferDance);
    }

    public void OnClickBtnGoDance()
    {
        if (process == Full)
        {
            PlayDance();
            GAManager.LogEvent("play_bouns_free", "placement", "value");
            return;
        }

        MySimpleAdController.Instance.MyShowRewardedAd("play_reward_dance", () =>
        {
            // The ad stands in for the streams still missing, so the count is made full before the
            // dance starts.
            Record.countDance = UserDataService.StreamsForFreeDance;
            PlayDance();
        });
        GAManager.LogEvent("play_bouns_ads", "placement", "value");
    }

    public void OnClickBtnNothank()
    {
        gamePlayManager.CombackHome(null);
        Object.SetActive(false);
    }

    public void PlayDance()
    {
        gamePlayManager.player.IdleAnim();
        Object.SetActive(false);
        UIManager.Instance.ShowWaittingRoomUI();
        gamePlayManager.ResetGame();
        gamePlayManager.OnClickBtnDance(() => UIManager.Instance.HideUI(UIType.StartBtn, 0));
    }

    protected override void OnFirstFrame()
    {
        b_GoDance.OnClick.Add(OnClickBtnGoDance);
        b_Nothank.OnClick.Add(OnClickBtnNothank);
    }

    /// <summary>
    /// The cast keeps the division from being done in integers: 33 gives 0.33 and not 0.
    /// </summary>
    private void ShowProgress(float percent) => i_Fill.FillAmount = (process = Scalar.Round(percent)) / (float)Full;

    private void OfferDance()
    {
        b_GoDance.Object.SetActive(true);
        if (process != Full || Record.playDance > 0)
            return;

        Funnel.Reach(FunnelStep.DanceOffered);
        TutManager.InstanceOrNull?.ShowTutPanel(TutStep.JoinDance);
    }
}
