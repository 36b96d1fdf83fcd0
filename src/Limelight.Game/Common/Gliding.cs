namespace Limelight.Game.Common;

/// <summary>The straight, even move that walkers on the runway and its camera share.</summary>
public static class Gliding
{
    /// <summary>A routine that sets off on the next frame, from wherever the transform stands by then.</summary>
    public static IEnumerator<Wait> Glide(this Transform transform, Vector3 target, float seconds, Action? onArrival)
    {
        yield return Wait.Frame;

        var start = transform.Position;
        for (var t = 0f; t < seconds; t += Time.DeltaTime)
        {
            transform.Position = Vector3.Lerp(start, target, t / seconds);
            yield return Wait.Frame;
        }

        transform.Position = target;
        onArrival?.Invoke();
    }
}
