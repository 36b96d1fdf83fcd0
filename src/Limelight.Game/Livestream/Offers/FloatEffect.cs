/*
 * Moves the object a step each frame until it reaches the route's end in x, then puts it back at
 * the start and hides it. Show ends a flight under way before starting another, while Live only
 * starts one.
 */
namespace Limelight.Game.Livestream.Offers;

/// <summary>Carries its object rightwards in a wave, from the first point of a route to the fourth.</summary>
public sealed class FloatEffect : Component
{
    public float _floatTime = 2, _maxSpeed;
    public required Curve _speedCurve, _heightCurve;
    public required Transform[] routes;
    public float amplitude = 0.4f, frequency = 1;

    /// <summary>The way made in one frame where the speed curve is 1.</summary>
    public float stepLong = 0.4f;

    private float _maxDistance, tempY;
    private Vector3 tempPos;

    private Vector3 Start => routes[0].Position;
    private Vector3 End => routes[3].Position;

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public void Show()
    {
        StopAllRoutines();
        Live();
    }

    public void Live() => StartRoutine(Fly());

    public void Stop()
    {
        StopAllRoutines();
        Transform.Position = Start;
        Object.SetActive(false);
    }

    private IEnumerator<Wait> Fly()
    {
        _maxDistance = End.X - Start.X;
        Transform.Position = tempPos = Start;
        tempY = tempPos.Y;
        // If the end is not to the right of the start, the loop is skipped, so t is never divided
        // by zero.
        while (tempPos.X < End.X)
        {
            var t = MathF.Abs(tempPos.X - Start.X) / _maxDistance;
            // Measured from the starting height, so the wave does not add up: at t = 0.25 and
            // frequency 1 the sine is 1, and the rise is the amplitude times the height curve.
            tempPos.Y = tempY + amplitude * _heightCurve.Evaluate(t) * MathF.Sin(t * frequency * MathF.Tau);
            tempPos.X += stepLong * _speedCurve.Evaluate(t);
            Transform.Position = tempPos;
            yield return Wait.Frame;
        }

        Stop();
    }
}
