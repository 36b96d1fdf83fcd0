namespace Limelight.Engine.Scenes;

/// <summary>Something in a scene, to which a reference can outlive it.</summary>
public interface IDestructible
{
    bool IsAlive { get; }
}
