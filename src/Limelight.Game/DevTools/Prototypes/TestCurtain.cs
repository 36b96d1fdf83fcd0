/*
 * Open and Close differ in the name they pass, which must match an animation on the curtain.
 */
using Limelight.Engine.Animation;

namespace Limelight.Game.DevTools.Prototypes;

/// <summary>Plays the curtain's two animations.</summary>
public sealed class TestCurtain : Component
{
    public required KeyedAnimation curtain;

    public void Open() => curtain.Play("open");

    public void Close() => curtain.Play("close");
}
