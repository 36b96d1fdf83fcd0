using Limelight.Engine.UI;

namespace Limelight.Game.Hud;

/// <summary>The dimmed sheets that lie behind popups and notices.</summary>
internal static class Backdrops
{
    /// <summary>
    /// A popup on its way out leaves the pointer to what it uncovers, or its backdrop would swallow a click on a button that
    /// can already be seen beneath.
    /// </summary>
    public static void CatchPointer(this SceneObject? backdrop, bool catches)
    {
        if (backdrop?.Get<Graphic>() is { } sheet)
            sheet.BlocksPointer = catches;
    }
}
