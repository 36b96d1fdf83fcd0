/*
 * Sets up the sample data for two experiment components and gives their methods a drawer of keys.
 * Test holds the records, the tables and the two transforms, and TestEnum holds a list of screen
 * types. Methods that return a value are wrapped in a log call here, since a key discards results.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.DevTools.Prototypes;
using Limelight.Game.Hud;
using Limelight.Game.Items;

namespace Limelight.Content.DevTools.Workbench;

/// <summary>The small experiments with records, names and tables, most of which answer in the log.</summary>
internal static class DataDrawer
{
    private const string HeartKey = "Heart";

    public static void AddTo(Bench bench)
    {
        bench.Screen.Holding(Texts.Title("", 420, 500, Palette.Gold).Named("Countdown").Expose(out Label countdown));
        // The two records list the same types in opposite order, so a comparison of them turns on
        // whether order counts. dictStr has to be a key of newDict, which is why both use
        // HeartKey.
        var test = bench.Tools.Add(new Test
        {
            countdownTxt = countdown,
            first = new() { itemTypes = [ItemType.Hair, ItemType.Dress] },
            second = new() { itemTypes = [ItemType.Dress, ItemType.Hair] },
            text = "HEADPHONE",
            map = { [ItemType.Hat] = 6, [ItemType.Glasses] = 3 },
            pos1 = bench.Model.Transform,
            pos2 = bench.Camera.Transform,
            newDict = { { HeartKey, new(HeartBesideHer) } },
            dictStr = HeartKey,
        });
        // Spreading a new array gives three entries of the default value, so the list already has
        // its length before Fill runs.
        var screens = bench.Tools.Add(new TestEnum { uiTypes = [.. new UIType[3]] });

        bench.Drawer("Experiments").Holding(
            ToolKit.Key("Count down", Palette.Mint).Does(() => test.TestCountdown(3)),
            ToolKit.Key("Spawn from table", Palette.Mint).Does(test.TestDict),
            ToolKit.Key("Records equal?", Palette.Lilac).Does(test.Test1),
            ToolKit.Key("First to JSON", Palette.Lilac).Does(test.Test2),
            ToolKit.Key("JSON to second", Palette.Lilac).Does(test.Test3),
            ToolKit.Key("Compare names", Palette.Gold).Does(test.CheckText, test.CheckText1, test.CheckText2, test.CheckText3),
            ToolKit.Key("Look up glasses", Palette.Gold).Does(() => Log.Info($"{test.Test4()}")),
            ToolKit.Key("Log a tiny number", Palette.Gold).Does(Test.AAAAA),
            ToolKit.Key("Read positions", Palette.Gold).Does(() => Log.Info($"{test.CheckPos()}")),
            ToolKit.Key("Fill screen list", Palette.Gold).Does(screens.Fill, () => Log.Info(string.Join(", ", screens.uiTypes))));
    }

    /// <summary>
    /// Passed as a factory and not called here, so the position is drawn when a heart is built. It
    /// lands 0.45 to 0.7 to the side of the centre and 0.2 to 1.7 up.
    /// </summary>
    private static SceneObject HeartBesideHer() => Props.Charm().At(Chance.Between(-0.7f, -0.45f), Chance.Between(0.2f, 1.7f), 0);
}
