using Limelight.Content.Modelling;

namespace Limelight.Content.Avatars.Faces;

/// <summary>Shows an avatar's make-up, or her bare face while she wears none, and makes her blink.</summary>
internal sealed class Expression : Component
{
    private const float BlinkSeconds = 0.11f;
    private const float ShortestGaze = 2, LongestGaze = 5;

    private float _untilBlink = ShortestGaze;

    public required MeshRenderer BareFace { get; init; }
    public required MeshRenderer MadeUpFace { get; init; }
    public required MeshRenderer ClosedEyes { get; init; }

    protected override void OnLateUpdate()
    {
        _untilBlink -= Time.DeltaTime;
        if (_untilBlink < -BlinkSeconds)
            _untilBlink = NextGaze();

        var face = MadeUpFace.Materials is [var worn, ..] ? MakeUp.Showing(worn) : MakeUp.Bare;
        var blinks = _untilBlink < 0 && face is not null;
        if (blinks)
            ClosedEyes.Materials = face!.Blinking;
        (ClosedEyes.Enabled, MadeUpFace.Enabled, BareFace.Enabled) = (blinks, !blinks, !blinks && face == MakeUp.Bare);
    }

    // Taken from where she stands, so that neighbours fall out of step without drawing on the game's dice.
    private float NextGaze()
    {
        var seed = (int)Time.FrameCount + Scalar.Round(Vector3.Sum(Transform.Position) * 100);
        return float.Lerp(ShortestGaze, LongestGaze, Shaping.Scatter(seed));
    }
}
