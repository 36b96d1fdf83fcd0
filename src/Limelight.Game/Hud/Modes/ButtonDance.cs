/*
 * Refreshes the dance button each time it is enabled, from the counts in UserDataService. Before
 * the first play it is locked at 0%; after that it can be pressed, with the ad icon and percentage
 * on show until it is full. A press goes to GamePlayManager with a callback that hides the start
 * button.
 */
using Limelight.Engine.Animation;
using Limelight.Engine.UI;
using Limelight.Game.Boot;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Hud.Modes;

/// <summary>The home screen's dance button, which fills up towards a free show with every stream.</summary>
public sealed class ButtonDance : Component
{
    private const int Full = 100;

    public required Button btn_dance;
    public required Image i_fill;
    public required SceneObject iconFirstGame, iconAds;
    public required Label t_Process;
    public required KeyedAnimation a_BtnDance;

    /// <summary>
    /// Counts of 0, 1 and 2 give 0, 33 and 66. Anything else gives 100, as does test mode.
    /// </summary>
    private static int Progress =>
        !GameManager.IsTestMode && UserDataService.GetCountPlayerDance() is >= 0 and <= 2 and var streams ? streams * 33 : Full;

    public void OnClickBtn() => GamePlayManager.Instance.OnClickBtnDance(() => UIManager.Instance.HideUI(UIType.StartBtn, 0));

    protected override void OnWake() => btn_dance.OnClick.Add(OnClickBtn);

    protected override void OnEnable()
    {
        var hasStreamed = UserDataService.GetPlayCount() > 0;
        // The first play comes before test mode here: without it, progress stays 0.
        var progress = hasStreamed ? Progress : 0;
        var isFilling = hasStreamed && progress < Full;
        btn_dance.Interactable = hasStreamed;
        iconFirstGame.SetActive(!hasStreamed);
        i_fill.FillAmount = progress / 100f;
        t_Process.Text = $"{progress}%";
        t_Process.Object.SetActive(isFilling);
        iconAds.SetActive(isFilling);
        if (progress == Full)
            a_BtnDance.Play("BtnDance");
    }
}
