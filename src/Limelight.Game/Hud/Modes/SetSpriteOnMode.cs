using Limelight.Engine.UI;
using Limelight.Game.Play;

namespace Limelight.Game.Hud.Modes;

/// <summary>Gives an image one sprite in a dance play and another at all other times.</summary>
public sealed class SetSpriteOnMode : Component
{
    public Image? image;
    public Sprite? s_StreamMode;
    public required Sprite s_DanceMode;

    public void ChangeSpriteMode(GameMod mode)
    {
        if (image is null)
        {
            image = Object.Require<Image>();
            s_StreamMode = image.Sprite;
        }
        image.Sprite = GamePlayManager.Instance.gameMod == GameMod.dancing ? s_DanceMode : s_StreamMode;
    }

    protected override void OnWake() => GameAction.a_ChangeMod.Add(ChangeSpriteMode);

    protected override void OnFirstFrame() => ChangeSpriteMode(GameAction.GameMod);
}
