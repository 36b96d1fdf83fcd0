/*
 * Builds the settings layer and, apart from it, its opener, and leaves both for the caller to
 * place. The two switches are sliders handed to a GameSetting on the layer, while the click
 * handlers here only show and hide that layer.
 */
using Limelight.Content.Ads;
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Audio;

namespace Limelight.Content.Screens;

/// <summary>The popup that switches music and sounds, and the button that opens it.</summary>
public static class SettingsScreen
{
    /// <summary>A layer over the whole screen, hidden until <paramref name="opener"/> is pressed.</summary>
    public static SceneObject Build(out SceneObject opener)
    {
        var popup = Panels.Popup("Settings popup", "Settings", 820, 640).Holding(
            Setting("Music", Icons.Music, out var music).Placed(0, 132),
            Setting("Sound", Icons.Speaker, out var sound).Placed(0, -28),
            Buttons.Close("Close settings").Expose(out Button close));
        var screen = Ui.Node("Settings panel").Stretched().With(new GameSetting { music = music, sound = sound })
            .Holding(Panels.Backdrop(), popup).Inactive();
        // Added once the layer exists, since the service buttons take its transform.
        popup.Holding(ServiceButtons.Row(screen.Transform).Placed(Anchor.Bottom, 0, 124));

        opener = Buttons.Round("Settings", Icons.Gear, Palette.Lilac, 104).Expose(out Button open);
        open.OnClick.Add(() =>
        {
            screen.SetActive(true);
            // Setting the scale to 0.7 first gives each opening the same start, wherever the last
            // one ended. Real time keeps the pop independent of the game's clock.
            popup.Scaled(0.7f).Transform.ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
        });
        close.OnClick.Add(() => screen.SetActive(false));
        return screen;
    }

    /// <summary>
    /// The one name labels the row and also names its node and switch; the slider exposed from the
    /// switch goes back to the caller for GameSetting.
    /// </summary>
    private static SceneObject Setting(string name, Sprite icon, out Slider slider) =>
        Panels.Well($"{name} row", 680, 140).Holding(
            Images.Icon(icon, 96).Anchored(Anchor.Left, 30),
            Texts.Line(name, 52, 240).Aligned(Anchor.Left).Anchored(Anchor.Left, 150),
            Gauges.Switch(name).Anchored(Anchor.Right, -36).Expose(out slider));
}
