/*
 * Splits the cloth set-up into steps that can be fired separately: Test1 initialises and turns
 * automatic building off, Test2 builds, and Test3 resets, with its flag deciding whether the pose
 * is kept.
 */
using Limelight.Engine.Animation;

namespace Limelight.Game.DevTools.Prototypes;

/// <summary>Takes cloth simulations through their steps by hand.</summary>
public sealed class CheckClothing : Component
{
    public required List<Cloth> cloths;

    public void Test1()
    {
        foreach (var cloth in cloths)
        {
            cloth.Initialise();
            cloth.AutoBuild = false;
        }
    }

    public void Test2() => cloths.ForEach(cloth => cloth.Build());

    public void Test3(bool c) => cloths.ForEach(cloth => cloth.Reset(keepPose: c));
}
