namespace Limelight.Game.Catwalk;

/// <summary>The camera's tour of the runway: one path after another, each a straight move or a held shot.</summary>
public sealed class DemonstrationCameraSystem : Component
{
    /// <summary>What the tour moves, and what it turns.</summary>
    public required Transform camPos, cam;
    public required List<CamPath> camPaths;

    /// <summary>A move and a turn that run beside the tour, and stop with it.</summary>
    public Routine? iMove2;
    public Tween? tRotate;

    private Routine? iMove1;
    private Tween? tDelayCall;

    public void StartDemonstration(int i)
    {
        StopDemonstration();
        if (i >= camPaths.Count)
            return;
        var path = camPaths[i];
        cam.LocalRotation = path.point1.LocalRotation;
        camPos.Position = path.point1.Position;
        if (path.camMove)
            iMove1 = StartRoutine(MoveTo(path.point2.Position, path.moveTime, () => StartDemonstration(i + 1)));
        else
            tDelayCall = Tween.After(path.moveTime, () => StartDemonstration(i + 1));
    }

    public void StopDemonstration()
    {
        iMove1?.Stop();
        iMove2?.Stop();
        tDelayCall?.Kill();
        tRotate?.Kill();
    }

    public IEnumerator<Wait> MoveTo(Vector3 targetPos, float moveTime, Action? callback) =>
        camPos.Glide(targetPos, moveTime, callback);

    /// <summary>A shot, which keeps the angle of its first point and, unless it moves, the position too.</summary>
    public sealed record CamPath(bool camMove, Transform point1, Transform point2, float moveTime);
}
