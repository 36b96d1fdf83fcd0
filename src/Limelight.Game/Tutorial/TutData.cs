namespace Limelight.Game.Tutorial;

/// <summary>The saved record of how far the tutorial has come.</summary>
public sealed class TutData
{
    public bool IsTut = true;

    /// <summary>The last step that was shown.</summary>
    public int Step;

    public int CheckPoint;

    public void SetIsTut(bool isTut) => IsTut = isTut;

    public void SetStep(int step) => Step = step;

    public void SetCheckPoint(int checkPoint) => CheckPoint = checkPoint;
}
