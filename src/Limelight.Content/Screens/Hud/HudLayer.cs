namespace Limelight.Content.Screens.Hud;

/// <summary>The layers of the game's interface, from the back to the front.</summary>
public enum HudLayer
{
    /// <summary>The stick, the camera surface and what goes away with them.</summary>
    Controls,
    Home,
    Dressing,
    Show,

    /// <summary>Whatever fills the screen: the roulette, the song list, the wardrobe.</summary>
    Screens,
    Popups,
    Counters,
    Effects,
    Tutorial,
    Settings,
    Curtain,
    Notices,

    /// <summary>What interrupts the game: the native ad, a lost connection.</summary>
    Interruptions,
}
