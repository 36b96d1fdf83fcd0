/*
 * Plays the game until several panels are up at once, then checks in canvas units that they keep
 * clear of each other. Each test sets one of three window sizes, collects the rectangles of the
 * shown graphics through Parts, which converts them with OnCanvas, and hands the two groups to
 * AssertApart. Measuring comes last, because the rectangles depend on the window size and on which
 * elements are shown at that moment.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Content.Screens;

/// <summary>Panels that are up at the same time, in the narrowest, the usual and the widest window.</summary>
public sealed class ClearanceTests : PlayedGame
{
    public static TheoryData<int, int> Shapes => new() { { 1024, 768 }, { 1280, 720 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_booster_offer_cheats_and_review_words_pass_beside_the_prints_and_colours(int width, int height)
    {
        OpenHome(record => (record.playCount, record.canSkip) = (1, true), testMode: true).StartPlay();
        var decals = Play.itemInforManager.itemScoreData.decals;
        Player.TapDisplay(Player.Displays.First(display => display.unlock && decals.Contains(display.itemName)));
        Player.Tap("Cheats");
        Player.Host.App.ScreenSize = new(width, height);
        Player.Wait(0.1f);
        // AssertApart passes when it has nothing to compare, so the panels have to be proved
        // visible first.
        Assert.True(Player.Sees("Boosters") && Player.Sees("Prints") && Player.Sees("Random gold"));

        var (offer, panels) = (Parts("Boosters"), Parts("Prints").Concat(Parts("Colours")).ToList());
        AssertApart(offer, panels);
        AssertApart(Player.Find("Cheats").Transform.Children.SelectMany(cheat => Parts(cheat.Object)), offer);

        var effects = UIManager.Instance.effectSystem;
        // Pairs each word with both marks and moves the word's own rectangle there, so n words
        // give 2n rectangles to test.
        var words =
            from word in effects.textImgs
            from mark in new[] { effects.reviewTextStartPos, effects.reviewTextEndPos }
            select word.UiRect.Rect.Moved(mark.Position.Xy());
        AssertApart(words, panels);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_catwalk_results_cover_a_home_button_wholly_or_not_at_all_and_leave_the_start_free(int width, int height)
    {
        OpenHome(Regular, testMode: true).Host.App.ScreenSize = new(width, height);
        Play.OpenCatwalk();
        Play.StartCatwalkShow(Play.characters.Count);
        Player.WaitForPodium();
        Player.Tap("Cheats");

        var (sheet, table) = (OnCanvas(Player.Find("Result table").UiRect), Parts("Result table"));
        var start = OnCanvas(Player.Find("Home menu/Start").Require<Button>().Image.UiRect);
        AssertApart(table.Concat(Player.Find("Cheats").Transform.Children.SelectMany(cheat => Parts(cheat.Object))), [start]);
        Assert.All(Player.Find("Home menu").GetAllInChildren<Button>().Where(button => button.IsRunning), button =>
        {
            var face = OnCanvas(button.Image.UiRect);
            // The intersection equals the face only if the face lies wholly inside the sheet. On
            // one axis, a sheet from 0 to 100 leaves a face from 20 to 60 unchanged, but cuts one
            // from 80 to 120 down to 80 to 100; that button then passes only if no shown part of
            // the table overlaps it.
            var covered = sheet.Intersect(face) == face;
            Assert.True(covered || !table.Any(part => part.Overlaps(face)), $"{button.Object.Name} is half covered");
        });
    }

    /// <summary>What the element's shown pictures and texts cover, each on its own, in canvas units.</summary>
    private List<Rect> Parts(string name) => Parts(Player.Find(name));

    /// <summary>
    /// Inactive branches, disabled graphics and nodes without a graphic are left out, so an
    /// invisible container's size never counts as an overlap.
    /// </summary>
    private static List<Rect> Parts(SceneObject element) => [.. element.Tree(includeInactive: false)
        .Where(node => node.Get<Graphic>() is { Enabled: true } && node.Transform is UiRect)
        .Select(node => OnCanvas(node.UiRect))];

    private static Rect OnCanvas(UiRect rect)
    {
        // The corners are sorted again after the conversion, since a mirrored or turned element
        // can swap its smallest and largest.
        var (one, other) = (rect.ToWorld(rect.Rect.Min.WithZ()).Xy(), rect.ToWorld(rect.Rect.Max.WithZ()).Xy());
        return new(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    private static void AssertApart(IEnumerable<Rect> some, IReadOnlyCollection<Rect> others) =>
        Assert.All(some, one => Assert.DoesNotContain(others, one.Overlaps));
}
