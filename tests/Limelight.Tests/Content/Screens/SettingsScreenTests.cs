/*
 * Builds the settings screen and the sound rig in a headless host, then works the switches as a
 * player would and checks the stored values, the shown states and the volumes of the audio sources
 * together.
 */
using Limelight.Content.Screens;
using Limelight.Content.Sound;
using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Scripting;

namespace Limelight.Tests.Content.Screens;

public sealed class SettingsScreenTests
{
    [Fact]
    public void The_switches_show_the_record_and_a_tap_or_a_drag_stores_and_applies_a_volume()
    {
        using var host = new HeadlessHost();
        // Stored before the rig and the screen are built, so the Music switch has to show a saved
        // value. Sound is not set here and is expected to start on.
        UserDataService.SetMusic(0);
        host.Add(new GameStateManager());
        var audio = host.World.Add(SoundRig.Build()).Require<AudioManager>();
        var screen = SettingsScreen.Build(out var opener);
        host.World.Add(Ui.Screen("Hud").Holding(opener.Anchored(Anchor.TopRight), screen));
        var player = new ScriptedPlayer(host);

        player.Tap(opener);
        Assert.Contains(audio.EffectAudio, source => source.Clip == SoundEffects.Click);
        player.Wait(0.5f);
        Assert.True(player.Sees("Music/Off") && player.Sees("Sound/On"));
        Assert.False(player.Sees("Music/On") || player.Sees("Sound/Off"));

        player.Tap("Music/Flip");
        player.Drag("Sound/Flip", by: new(-60, 0));
        // The tap took music from 0 to 1, and the drag of 60 to the left took sound from on to 0.
        Assert.Equal((1, 0), (UserDataService.GetMusic(), UserDataService.GetSound()));
        Assert.Equal(1, audio.MusicAudio.Single().Volume);
        Assert.All(audio.EffectAudio, source => Assert.Equal(0, source.Volume));

        player.Tap("Close settings");
        Assert.True(player.CanTap(opener.Name));
    }
}
