/*
 * Moves the sliders to the stored volumes when the panel starts, and from then on passes each
 * change to both the player's data and the AudioManager.
 */
using Limelight.Engine.UI;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Audio;

/// <summary>The settings panel: its sliders store the music and effect volumes and apply them at once.</summary>
public sealed class GameSetting : Component
{
    public required Slider music;
    public required Slider sound;

    public void MusicChangeValue(float value)
    {
        // The cast cuts off the fraction, so 3.9 is stored and applied as 3.
        UserDataService.SetMusic((int)value);
        AudioManager.Instance.MusicVolume((int)value);
    }

    public void SoundChangeValue(float value)
    {
        UserDataService.SetSound((int)value);
        AudioManager.Instance.SFXVolume((int)value);
    }

    protected override void OnFirstFrame()
    {
        // The values are set before the listeners are added, so filling in the sliders does not
        // write the settings back.
        music.Value = UserDataService.GetMusic();
        sound.Value = UserDataService.GetSound();
        music.OnValueChanged.Add(MusicChangeValue);
        sound.OnValueChanged.Add(SoundChangeValue);
    }
}
