/*
 * Gives the spare widgets a drawer of keys. The unlock question and the colour picker are sheets
 * at the foot of the desk, and they take turns there: opening either one hides the other. The mode
 * keys carry their own component, and OnPlayMode logs the mode. The hearts try out components that
 * react to being switched on or to a change of scene.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Hud.Modes;
using Limelight.Game.Items;
using Limelight.Game.Play;
using Limelight.Game.Shop.Pickers;
using Vexo.Utilities;

namespace Limelight.Content.DevTools.Workbench;

/// <summary>The widgets that no screen of the game calls for.</summary>
internal static class SpareWidgetsDrawer
{
    private const int Price = 250;
    private const float SheetWidth = 560, PickerHeight = 200;

    public static void AddTo(Bench bench)
    {
        var (question, picker) = (UnlockQuestion(), ColourPicker());
        // The background takes a lighter shade of the picked colour, not the colour itself.
        picker.SetOnValueChangeCallback(color => bench.Camera.Background = color.Lighter(0.6f));
        bench.Desk.Holding(question.Object, picker.Object);
        bench.Tools.With(new OnPlayMode
        {
            OnWairting = [() => Log.Info("No mode is chosen")],
            OnPlaySteamMod = [() => Log.Info("The mode is streaming")],
            OnPlayDanceMod = [() => Log.Info("The mode is dancing")],
        });

        // The picker key hides the question before it toggles the picker, since both sheets stand
        // in the same place. A second press closes the picker again.
        bench.Drawer("Spare widgets").Holding(
            ToolKit.Key("Unlock for gold", Palette.Gold).Does(() => Ask(UnlockBy.Gold)),
            ToolKit.Key("Unlock for an ad", Palette.Sky).Does(() => Ask(UnlockBy.Ads)),
            ToolKit.Key("Colour picker", Palette.Mint).Does(() => question.Object.SetActive(false)).Toggles(picker.Object),
            ToolKit.Key("Random colour", Palette.Mint).Does(picker.SetRandomColor),
            ToolKit.Key("Stream mode", Palette.Lilac).With(new ButtonChangeMod { gameMod = GameMod.streaming }),
            ToolKit.Key("Dance mode", Palette.Lilac).With(new ButtonChangeMod { gameMod = GameMod.dancing }),
            ToolKit.Key("Spinning heart", Palette.Mint).Toggles(SpinningHeart().Under(bench.Set.Transform)),
            ToolKit.Key("Lasting heart", Palette.Mint).Does(() => new Template(LastingHeart).Spawn()));

        // Shared by the two unlock keys, which differ just in the means of payment.
        void Ask(UnlockBy means)
        {
            picker.Object.SetActive(false);
            // Filled in while the sheet is still hidden, so it opens with its price and callback
            // in place.
            question.SetInfor(means, Price, () => Log.Info($"Unlocked by {means}"));
            question.Object.SetActive(true);
        }
    }

    /// <summary>
    /// Sheets start inactive, so whatever opens one must switch it on.
    /// </summary>
    private static SceneObject Sheet(string heading, float height) =>
        ToolKit.Board(heading, SheetWidth, height).Anchored(Anchor.Bottom).Inactive();

    private static ItemUnlockConfirmPanel UnlockQuestion()
    {
        const float Width = 220, Height = 88;
        var sheet = Sheet("Unlock this item?", 250);
        // The answers can be pressed only while the sheet is showing, so toggling it from them
        // closes it. The buy button exposes its label as well, for the panel to write the price
        // into.
        return sheet.Holding(Lists.Row("Answers").Placed(0, -34).Holding(
                Buttons.Text("Cancel", "Cancel", Palette.Lilac, Width, Height).Toggles(sheet).Expose(out Button cancel),
                Buttons.Price("Buy", "0", Width, Height).Toggles(sheet).Expose(out Button buy).Expose(out Label price),
                Buttons.Ad("Watch ad", "Free", Width, Height).Toggles(sheet).Expose(out Button watch)))
            .Add(new ItemUnlockConfirmPanel
            {
                priceTxt = price,
                unlockByGoldBtn = buy,
                unlockByAdsBtn = watch,
                cancelBtn = cancel,
            });
    }

    private static CUIColorPicker ColourPicker()
    {
        // The picker is handed no references to these parts, so treat their names as something it
        // may depend on. The fields start 50 above the foot and are 200 high, which leaves the top
        // 100 of the sheet's 350 to the heading.
        return Sheet("Background", 350).Holding(
                Field("SaturationValue", left: 50, width: 260),
                Field("Hue", left: 336, width: 50),
                Images.Icon(Shapes.Disc, 100).Named("Result").Placed(Anchor.BottomRight, -100, 150))
            .Add(new CUIColorPicker());

        // The picker moves a strip's knob only upwards, so it starts in the middle of the foot.
        static SceneObject Field(string name, float left, float width) =>
            Ui.Picture(name, null).Sized(width, PickerHeight).Anchored(Anchor.BottomLeft, left, 50)
                .Holding(Images.Icon(Ornaments.Ring, 32).Named("Knob").Placed(Anchor.Bottom));
    }

    private static SceneObject SpinningHeart()
    {
        var spin = new RotateAngel { duration = 2 };
        // The action is a method of spin itself, so it can be added only once spin exists, not in
        // its initializer.
        spin.action.Add(spin.RotateRelativeLiner);
        return Props.Charm().At(-0.55f, 1.2f, 0).Inactive().With(spin, new OnActiveEvent
        {
            onEnable = [() => Log.Info("The heart is on")],
            onDisable = [() => Log.Info("The heart is off")],
        });
    }

    /// <summary>
    /// Its key builds a new heart at each press, in the same spot, where the spinning heart's key
    /// shows and hides a single one.
    /// </summary>
    private static SceneObject LastingHeart() => Props.Charm().At(0.55f, 1.2f, 0).With(new PersistAcrossScenes());
}
