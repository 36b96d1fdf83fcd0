using Limelight.Content.Pictures;
using Limelight.Content.Pictures.Painting;
using Limelight.Content.Scenes;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.DevTools;
using Limelight.Game.Hud;

namespace Limelight.Content.DevTools;

/// <summary>The cheat buttons of the game scene. They stand where the banner ad would, since test mode shows none.</summary>
public static class CheatPanel
{
    private const float Width = 224, Height = 68, Gap = 10, OpenerSize = 88;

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
            btn_OnOffUI = Cheat("Toggle UI", Palette.Lilac, 0, 1),
            btn_ResetGold = Cheat("No gold", Palette.Coral, -1, 1),
            btn_RandomGold = Cheat("Random gold", Palette.Gold, 1, 1),
            btn_DownGold = Cheat("-500 gold", Palette.Coral, -0.75f, 0),
            btn_UpGold = Cheat("+500 gold", Palette.Gold, 0.75f, 0),
        });

        Button Cheat(string text, Color color, float column, int row) =>
            Buttons.Text(text, text, color, Width, Height).Placed(column * (Width + Gap), row * (Height + Gap * 2))
                .Inactive().Under(opener.Transform).Require<Button>();
    }

    private static List<Image> PicturesOf(Component control) => control.Object.GetAllInChildren<Image>(includeInactive: true);
}
