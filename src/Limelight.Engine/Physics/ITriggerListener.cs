namespace Limelight.Engine.Physics;

/// <summary>A component on a body or on a trigger that wants to hear when the one enters or leaves the other.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
