using Limelight.Scripting;

namespace Limelight.Screenshots.Shots;

/// <summary>Every step of the tutorial as a new player meets it, in every shape of window.</summary>
public sealed class TutorialShots : IShot
{
    public void Take(Studio studio) =>
        new Newcomer(studio.Host) { OnHint = step => studio.SaveInEveryShape($"tutorial-{step:00}") }.PlayIntoFirstDance();
}
