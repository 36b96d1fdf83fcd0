/*
 * Counts wins per theme and signals when an outfit can be claimed. A RandomTheme event names the
 * theme, a later WinTheme event adds a win to it, and reaching the target in AchievementSO lights
 * the dots on the row and the home button. The record is loaded from OnFirstFrame, then saved
 * after each counted win and in OnSave. Theme names are the key between table, record and rows, so
 * they must match exactly.
 */
using Limelight.Game.Characters;
using Limelight.Game.Customise;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Rewards.Achievements;

/// <summary>Counts the wins of each theme towards its preset outfit, and runs the screen on which that is claimed.</summary>
public sealed partial class AchievementSystem : PreviewScreen
{
    public required AchievementSO _achievementSO;
    public required List<AchievementUISelect> _achievements;

    /// <summary>The dot on the home screen's button.</summary>
    public required SceneObject _notification;

    public Player? _player;
    public CharacterSO? _characterSO;

    /// <summary>
    /// The win event carries no theme, so a win is credited to the name that the last RandomTheme
    /// event left here.
    /// </summary>
    private string _currentThemeName = "";
    private AchievementData _achievementData = new();
    /// <summary>
    /// Stays false until the load is done, so that an early save can't replace the stored record
    /// with the empty one above.
    /// </summary>
    private bool _isAchievementDataLoaded;

    public void SaveAchievementData()
    {
        if (_isAchievementDataLoaded)
            JsonHandle.JsonSavePrefs(_achievementData, nameof(AchievementData));
    }

    /// <summary>
    /// Throws away all counted wins and claims. The new record is stored only if loading has
    /// finished.
    /// </summary>
    public void SaveAchievementDataFirstTime()
    {
        _achievementData = FirstTimeRecord();
        SaveAchievementData();
    }

    /// <summary>
    /// Never waits; the yield break is there to make the method an iterator that StartRoutine can
    /// run.
    /// </summary>
    public IEnumerator<Wait> LoadAchievementData()
    {
        _achievementData = JsonHandle.LoadOrCreate(
            nameof(AchievementData), FirstTimeRecord, record => record.IsComplete, "AchievementSystem -  loading login data: ");
        Log.Info("AchievementSystem - Loading achievement data successfully");
        _isAchievementDataLoaded = true;
        CheckNotification();
        yield break;
    }

    /// <summary>Marks what has been claimed, and brings what can be to the top of the list.</summary>
    public void CheckNotification()
    {
        // Starts dark, and any claimable theme with a row lights it again, so the dot goes out
        // after the last claim.
        _notification.SetActive(false);
        foreach (var progress in _achievementData.ProgresssList)
        {
            if (_achievements.Find(row => row.ThemeName == progress.ThemeName) is not { } row)
                continue;

            row.SetGained(progress.IsClaimed);
            row.SetNotification(CanClaim(progress));
            if (!CanClaim(progress))
                continue;

            _notification.SetActive(true);
            // Each claimable row is put on top of the one before, so if A and B both qualify in
            // that order, B ends up first.
            row.Transform.SiblingIndex = 0;
        }
    }

    /// <summary>
    /// Themes and wins are heard only while this component is enabled.
    /// </summary>
    protected override void OnEnable()
    {
        EventBus.Listen<GamePlayEvent>(OnGamePlayEvent);
        EventBus.Listen<AchievementEvent>(OnAchievementEvent);
    }

    protected override void OnDisable()
    {
        EventBus.StopListening<GamePlayEvent>(OnGamePlayEvent);
        EventBus.StopListening<AchievementEvent>(OnAchievementEvent);
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(LoadAchievementData());
        _previewModel.StartOnce();
        WireButtons();
    }

    protected override void OnSave() => SaveAchievementData();

    private AchievementData FirstTimeRecord() => new()
    {
        ProgresssList = [.. _achievementSO.ThemesWithModels.Select(theme => new AchievementProgress { ThemeName = theme })],
    };

    private int TargetOf(AchievementProgress progress) => _achievementSO.ThemeDataTimes.GetValueByKey(progress.ThemeName);

    /// <summary>
    /// With a target of 3, the third win makes the prize claimable and further wins keep it so.
    /// </summary>
    private bool CanClaim(AchievementProgress progress) => !progress.IsClaimed && progress.CurrentTime >= TargetOf(progress);

    private AchievementProgress? FindProgress(string themeName)
    {
        var progress = _achievementData.ProgresssList.Find(entry => entry.ThemeName == themeName);
        if (progress is null)
            Log.Warning("AchievementSystem - Cannot found theme");
        return progress;
    }

    private void OnGamePlayEvent(GamePlayEvent news)
    {
        if (news.EventType == GamePlayEventType.RandomTheme)
            _currentThemeName = news.themeName;
    }

    private void OnAchievementEvent(AchievementEvent news)
    {
        if (news.EventType == AchievementEventType.WinTheme)
            OnWinTheme();
    }

    private void OnWinTheme()
    {
        // A claimed theme must not be counted: adding one to its -1 would give 0 and open the
        // prize again.
        if (FindProgress(_currentThemeName) is not { IsClaimed: false } progress)
            return;

        progress.IncreaseCurrentTime();
        // Below the target no dot or row order changes, so the list is left alone.
        if (CanClaim(progress))
            CheckNotification();
        SaveAchievementData();
    }
}
