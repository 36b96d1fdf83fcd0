using Limelight.Engine.UI;
using Limelight.Game.Play;

namespace Limelight.Game.Hud.Modes;

/// <summary>Makes the button on its object choose a game mode.</summary>
public sealed class ButtonChangeMod : Component
{
    public required GameMod gameMod;

    protected override void OnWake() => Get<Button>()?.OnClick.Add(() => GameAction.a_ChangeMod.Raise(gameMod));
}
