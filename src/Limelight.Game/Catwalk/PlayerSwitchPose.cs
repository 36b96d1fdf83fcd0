/*
 * Handles the pose button. Enabling the component resets it to grey and waits until the player may
 * pose, then lights it up, with a pulsing hand for someone who has not played yet. A click strikes
 * the pose at once or after a rewarded ad, and Strike then prepares the next pose and its icon.
 * swicthCount decides between the two and also drives the ad icon.
 */
using Limelight.Engine.UI;
using Limelight.Game.Characters;
using Limelight.Game.Hud;
using Limelight.Game.PlayerData;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Game.Catwalk;

/// <summary>The button with which the player poses at the end of the runway: twice for free, and then for an ad.</summary>
public sealed class PlayerSwitchPose : Component
{
    private const int FreePoses = 2;
    private const float HandSwell = 1.1f;

    /// <summary>Shows the pose that the next click strikes.</summary>
    public required Image poseImg;
    public required Button switchPoseBtn;
    /// <summary>
    /// Indexed by player.newPose, so it needs a sprite for each pose number, in the same order.
    /// </summary>
    public required List<Sprite> poseSprite;
    public required SceneObject adsIcon, handIcon, effObj;
    public required Player player;
    /// <summary>
    /// Free poses used since the last ad or since enabling. Clicks 1 and 2 raise it to 2, click 3
    /// needs an ad and sets it to 0, and clicks 4 and 5 are free again.
    /// </summary>
    public int swicthCount;

    private Tween? scalingHandIcon;

    public void SwicthPose()
    {
        if (!player.canSwicthPose)
        {
            UIManager.Instance.ShowNotifi(NotifiType.WaitPose, 1);
            return;
        }

        handIcon.SetActive(false);
        if (swicthCount < FreePoses)
        {
            swicthCount++;
            Strike();
            return;
        }

        MySimpleAdController.Instance.MyShowRewardedAd("switch_pose", () =>
        {
            // Reset before Strike, because UpdatePoseIcon reads the count to hide the ad icon. If
            // the ad fails, the count stays and the next click asks for an ad again.
            swicthCount = 0;
            Strike();
        }, null, () => Log.Info("####Failed to Switch Pose"));
    }

    public void UpdatePoseIcon()
    {
        adsIcon.SetActive(swicthCount >= FreePoses);
        // Has to run before newPose is read, or the icon would show the previous choice.
        player.NextPose();
        poseImg.Sprite = poseSprite[player.newPose];
    }

    /// <summary>
    /// Each finished tween starts the opposite one, 1.1 to 1 and back, without end. The field is
    /// replaced every time, so it holds the running tween for OnEnable to kill.
    /// </summary>
    public void ScalingHandIcon(float scale) => scalingHandIcon =
        handIcon.Transform.ScaleTo(scale, 0.5f).OnComplete(() => ScalingHandIcon(scale == HandSwell ? 1 : HandSwell));

    public IEnumerator<Wait> ActiveButton()
    {
        yield return Wait.Until(() => player.canSwicthPose);
        ShowReady(true);
        // The hand is a hint for the first play only; with a play count of 1 or more the routine
        // ends here.
        if (UserDataService.GetPlayCount() > 0)
            yield break;
        handIcon.SetActive(true);
        ScalingHandIcon(HandSwell);
    }

    protected override void OnFirstFrame() => switchPoseBtn.OnClick.Add(SwicthPose);

    protected override void OnEnable()
    {
        swicthCount = 0;
        adsIcon.SetActive(false);
        // The pulse restarts itself, so it is killed here before ActiveButton can start another on
        // the same icon.
        scalingHandIcon?.Kill();
        handIcon.SetActive(false);
        ShowReady(false);
        StartRoutine(ActiveButton());
    }

    private void ShowReady(bool isReady)
    {
        poseImg.Color = isReady ? Color.White : Color.Grey;
        switchPoseBtn.Image.Color = poseImg.Color;
        effObj.SetActive(isReady);
    }

    /// <summary>
    /// The pose comes first because UpdatePoseIcon moves the player on to the next one.
    /// </summary>
    private void Strike()
    {
        player.Pose();
        UpdatePoseIcon();
    }
}
