namespace Limelight.Game.Analytics;

/// <summary>The saved record of the last funnel step that was reported: path and step, as in "02_01".</summary>
public sealed class CheckPointData(string checkPoint)
{
    public const string Key = nameof(CheckPointData);

    public string? CheckPoint = checkPoint;

    public CheckPointData()
        : this("00_00") { }

    public void SetCheckPoint(string checkPoint) => CheckPoint = checkPoint;
}
