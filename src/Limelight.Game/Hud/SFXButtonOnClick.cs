using Limelight.Engine.UI;
using Limelight.Game.Audio;

namespace Limelight.Game.Hud;

/// <summary>Plays the click sound when its element is tapped.</summary>
public sealed class SFXButtonOnClick : Component, IClickHandler
{
    void IClickHandler.OnClick(PointerEvent pointer) => AudioManager.InstanceOrNull?.PlaySFX(AudioClipType.ButtonClick);
}
