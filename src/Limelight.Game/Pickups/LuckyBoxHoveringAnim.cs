namespace Limelight.Game.Pickups;

/// <summary>Turns a prize round and lets it rise and sink.</summary>
public sealed class LuckyBoxHoveringAnim : Component
{
    private const float Swell = 0.25f, SwellRate = 1.25f;

    public float distance = Swell;

    /// <summary>In degrees a second.</summary>
    public float speed = 50;

    protected override void OnFixedStep()
    {
        Transform.LocalRotation = Rotations.Yaw(Transform.LocalEulerAngles.Y + speed * Time.DeltaTime);
        Transform.LocalPosition = Transform.LocalPosition with { Y = Swell * MathF.Sin(SwellRate * Time.FixedNow) };
    }
}
