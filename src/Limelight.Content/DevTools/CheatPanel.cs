using Limelight.Content.Pictures;
using Limelight.Content.Pictures.Painting;
using Limelight.Content.Scenes;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.DevTools;
using Limelight.Game.Hud;

namespace Limelight.Content.DevTools;

/// <summary>
/// The cheat buttons of the game scene. They stand in one row where the banner ad would, since test mode shows none: any
/// higher, they would cover the booster offer, and any wider the home screen's start button.
/// </summary>
public static class CheatPanel
{
    private const float Width = 176, Height = 64, Gap = 8, OpenerSize = 88;

    /// <summary>What stands on the screen all the time. Popups come and go while it is hidden, so they are left alone.</summary>
    private static readonly UIType[] Standing =
    [
        UIType.Resource, UIType.StartBtn, UIType.Theme, UIType.StreamTime, UIType.MoreTimeBtn, UIType.WearingBtn,
        UIType.StylistBtn, UIType.SkipBtn, UIType.DailyBtn, UIType.OnlineBtn, UIType.SkipCatwalkBtn,
    ];

    /// <summary>One picture, since all children of the opener fold away.</summary>
    private static readonly Sprite OpenerFace = new("cheats", new(OpenerSize), canvas =>
    {
        canvas.Stamp(Shapes.RoundButton(Palette.Violet, OpenerSize), 0, 0, OpenerSize);
        canvas.Stamp(Icons.Gem, OpenerSize * 0.17f, OpenerSize * 0.13f, OpenerSize * 0.66f);
    });

    public static void AddTo(GameRig rig)
    {
        var opener = new Button();
        rig.Hud.Add(HudLayer.Counters,
            Ui.Picture("Cheats", OpenerFace).Anchored(Anchor.Bottom, 0, 8).With(opener).Inactive());
        rig.AddManagers(new CheatSystem
        {
            listUIs = [.. Standing.Select(type => rig.Hud.Entries.GetValueByKey(type)!.UI.Transform)],

            // The stick only loses its pictures, so that she can still be walked into the shot.
            listImages = [.. PicturesOf(rig.Controls.Stick).Skip(1), .. PicturesOf(rig.Controls.Settings)],
            btn_Cheat = opener,
            btn_OnOffUI = Cheat("Toggle UI", Palette.Lilac, -3),
            btn_ResetGold = Cheat("No gold", Palette.Coral, -2),
            btn_DownGold = Cheat("-500 gold", Palette.Coral, -1),
            btn_UpGold = Cheat("+500 gold", Palette.Gold, 1),
            btn_RandomGold = Cheat("Random gold", Palette.Gold, 2),
        });

        // Counted from the opener outwards, negative to its left.
        Button Cheat(string text, Color color, int place)
        {
            var x = MathF.Sign(place) * (OpenerSize / 2 + (MathF.Abs(place) - 0.5f) * Width + MathF.Abs(place) * Gap);
            return Buttons.Text(text, text, color, Width, Height).Placed(x, 0).Inactive().Under(opener.Transform)
                .Require<Button>();
        }
    }

    private static List<Image> PicturesOf(Component control) => control.Object.GetAllInChildren<Image>(includeInactive: true);
}
