namespace Limelight.Game.Play;

/// <summary>Where a play stands. It passes through each phase once, in this order.</summary>
public enum PlayPhase
{
    Home,
    ThemeDraw,
    Dressing,
    Show,
}
