/*
 * Keeps the last reported step in the preferences and lets a new one through only if it lies
 * beyond that. Waking loads the record; LogCheckPoint then checks, stores and sends. Steps arrive
 * from Funnel.Reach and from CheckPlayTime, which turns play counts into steps.
 */
using Limelight.Game.PlayerData;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Analytics;

/// <summary>Reports the player's way through the funnel: each step at most once an install, and only in rising order.</summary>
public sealed class MyGAManager : Singleton<MyGAManager>
{
    /// <summary>
    /// Lies above the last FunnelStep, 20, so play counts rank after the stations.
    /// </summary>
    private const int FirstPlayCountStep = 26;

    /// <summary>
    /// The index sets the step number: 10 plays is index 5, hence step 31. Inserting a count would
    /// renumber those after it.
    /// </summary>
    private static readonly int[] ReportedPlayCounts = [1, 2, 3, 4, 5, 10, 15, 20];

    private CheckPointData _checkPointData = new();
    private bool _isCheckPointDataLoaded;

    public bool IsCheckPointDataLoaded() => _isCheckPointDataLoaded;

    public void LogCheckPoint(int path, int checkPoint)
    {
        if (!CanLogCheckPoint(path, checkPoint))
            return;

        Log.Info($"#### Log check point {path}_{checkPoint}");
        _checkPointData.SetCheckPoint($"{path:00}_{checkPoint:00}");
        JsonHandle.JsonSavePrefs(_checkPointData, CheckPointData.Key);
        GAManager.Checkpoint(path, checkPoint);
    }

    public void CheckPlayTime()
    {
        if (Array.IndexOf(ReportedPlayCounts, UserDataService.GetPlayCount()) is >= 0 and var index)
            LogCheckPoint(Funnel.Path, FirstPlayCountStep + index);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _checkPointData = JsonHandle.LoadOrCreate(
            CheckPointData.Key, () => new CheckPointData(), errorPrefix: "####Error loading tut data: ");
        Log.Info("####Loading check point data suscessfully");
        _isCheckPointDataLoaded = true;
    }

    /// <summary>
    /// Compares the path first and then the step: after "02_05", (2, 5) and (1, 9) are refused,
    /// while (2, 6) and (3, 1) pass. A null or malformed record refuses everything.
    /// </summary>
    private bool CanLogCheckPoint(int path, int checkPoint)
    {
        if (_checkPointData.CheckPoint?.Split('_') is [var first, var second]
            && int.TryParse(first, out var storedPath)
            && int.TryParse(second, out var storedStep))
            return (storedPath, storedStep).CompareTo((path, checkPoint)) < 0;

        Log.Warning("Invalid checkpoint data.");
        return false;
    }
}
