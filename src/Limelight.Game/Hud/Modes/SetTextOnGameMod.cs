using Limelight.Engine.UI;
using Limelight.Game.Play;

namespace Limelight.Game.Hud.Modes;

/// <summary>Gives a label one text in a dance play and another at all other times.</summary>
public sealed class SetTextOnGameMod : Component
{
    public Label? text;
    public required string s_StreamMode, s_DanceMode;

    public void ChangeTextOnMode(GameMod mode)
    {
        text ??= Object.Require<Label>();
        text.Text = GamePlayManager.Instance.gameMod == GameMod.dancing ? s_DanceMode : s_StreamMode;
    }

    protected override void OnWake() => GameAction.a_ChangeMod.Add(ChangeTextOnMode);

    protected override void OnFirstFrame() => ChangeTextOnMode(GameAction.GameMod);
}
