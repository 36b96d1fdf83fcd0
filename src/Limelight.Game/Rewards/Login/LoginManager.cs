/*
 * Owns the login record that the cells and ladders read and change. The first frame loads it, sets
 * the next day, raises the loaded flag that the ladders wait for, and starts the play clock from
 * the saved seconds. From then on the record is changed in memory and written by SaveLoginData.
 * LoginEvent requests show or hide the two home buttons while the manager is enabled.
 */
using Limelight.Game.Items;
using Limelight.Game.PlayerData;
using Limelight.Game.Shop;
using Limelight.Game.Tutorial;

namespace Limelight.Game.Rewards.Login;

/// <summary>Keeps the login record, runs the clocks of the two reward ladders, and shows their buttons at home.</summary>
public sealed partial class LoginManager : Singleton<LoginManager>
{
    public required ItemInforSO _itemInforSO;
    public required DailyReward _dailyReward;
    public required OnlineReward _onlineReward;

    private LoginData _loginData = new();
    private bool _isLoginDataLoaded;

    public ItemInforSO ItemInforSO => _itemInforSO;
    public DailyReward DailyReward => _dailyReward;
    public OnlineReward OnlineReward => _onlineReward;
    public LoginData LoginData => _loginData;
    public bool IsGainAllDaily => CheckGainAllDaily();
    public bool IsGainAllOnline => CheckGainAllOnline();

    public bool IsLoadDataDone() => _isLoginDataLoaded;

    public bool CheckGainAllDaily() => !_loginData.DailyRewardStatuses.ContainsAnyExcept((int)DailyRewardStatus.Gained);

    /// <summary>
    /// Holds for an empty array too, as in the record used before loading, so the play clock does
    /// not run on it.
    /// </summary>
    public bool CheckGainAllOnline() => !_loginData.OnlineRewardStatuses.ContainsAnyExcept((int)OnlineRewardStatus.Gained);

    public void SaveLoginData()
    {
        // Before loading, _loginData is a blank record, and writing it would overwrite the saved
        // progress.
        if (_isLoginDataLoaded)
            JsonHandle.JsonSavePrefs(_loginData, nameof(LoginData));
    }

    /// <summary>
    /// Showing also needs a play count above 0 and a player outside a room; hiding goes through at
    /// any time.
    /// </summary>
    public void HandleLoginUI(bool show) =>
        ShowButtons(show && UserDataService.GetPlayCount() > 0 && !MapNavigator.Instance.inRoom);

    protected override void OnEnable() => EventBus.Listen<LoginEvent>(OnLoginEvent);

    protected override void OnDisable() => EventBus.StopListening<LoginEvent>(OnLoginEvent);

    protected override void OnFirstFrame()
    {
        _loginData = JsonHandle.LoadOrCreate(
            nameof(LoginData), LoginData.FirstRun, record => record.IsComplete, "LoginManager - Error loading login data: ");
        Log.Info("LoginManager - Loading login data successfully");
        SetNextDay();
        _isLoginDataLoaded = true;
        _loginSecond = _loginData.OnlineSecond;
        if (TutManager.InstanceOrNull is { TutData.IsTut: true })
            ShowButtons(false);
    }

    protected override void OnSave() => SaveLoginData();

    private void OnLoginEvent(LoginEvent request) => HandleLoginUI(request.EventType == LoginEventType.ShowLoginUI);

    private void ShowButtons(bool show)
    {
        _dailyReward.Object.SetActive(show);
        _onlineReward.Object.SetActive(show);
    }
}
