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
        Assert.True(Player.Sees("Boosters") && Player.Sees("Prints") && Player.Sees("Random gold"));

        var (offer, panels) = (Parts("Boosters"), Parts("Prints").Concat(Parts("Colours")).ToList());
        AssertApart(offer, panels);
        AssertApart(Player.Find("Cheats").Transform.Children.SelectMany(cheat => Parts(cheat.Object)), offer);

        var effects = UIManager.Instance.effectSystem;
        var words =
            from word in effects.textImgs
            from mark in new[] { effects.reviewTextStartPos, effects.reviewTextEndPos }
            let rect = word.UiRect.Rect
            select new Rect(rect.Min + mark.Position.Xy(), rect.Max + mark.Position.Xy());
        AssertApart(words, panels);
    }

    /// <summary>What the element's shown pictures and texts cover, each on its own, in canvas units.</summary>
    private List<Rect> Parts(string name) => Parts(Player.Find(name));

    private static List<Rect> Parts(SceneObject element) => [.. element.Tree(includeInactive: false)
        .Where(node => node.Get<Graphic>() is { Enabled: true } && node.Transform is UiRect)
        .Select(node => OnCanvas(node.UiRect))];

    private static Rect OnCanvas(UiRect rect)
    {
        var (one, other) = (rect.ToWorld(rect.Rect.Min.WithZ()).Xy(), rect.ToWorld(rect.Rect.Max.WithZ()).Xy());
        return new(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    private static void AssertApart(IEnumerable<Rect> some, IReadOnlyCollection<Rect> others) =>
        Assert.All(some, one => Assert.DoesNotContain(others, other => Meet(one, other)));

    private static bool Meet(Rect one, Rect other) => !one.Intersect(other).IsEmpty;
}
