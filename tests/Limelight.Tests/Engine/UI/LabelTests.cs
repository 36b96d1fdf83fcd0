/*
 * Measures labels to check tags, kerning, wrapping, shrinking and links. Widths are compared with
 * those of other texts and not with fixed numbers, so most checks hold whatever the font's glyphs
 * measure.
 */
using Limelight.Engine.Text;
using Limelight.Engine.UI;

namespace Limelight.Tests.Engine.UI;

public class LabelTests : UiFixture
{
    /// <summary>
    /// Unmatched closing tags vanish as well, but a tag with an unreadable colour and plain text in
    /// angle brackets are shown as written and so add width.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000><u>Gold</u></color>", "Gold", true)]
    [InlineData("</color></link>Gold", "Gold", true)]
    [InlineData("<color=oops>Gold", "Gold", false)]
    [InlineData("<3 you>", "", false)]
    [InlineData("1∕2", "12", false)]
    public void Known_tags_take_no_room_and_everything_else_does(string text, string plain, bool sameWidth) =>
        Assert.Equal(sameWidth, WidthOf(text) == WidthOf(plain));

    [Fact]
    public void Pairs_are_kerned() => Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1);

    [Fact]
    public void Text_wraps_between_words_and_shrinks_only_when_it_still_would_not_fit()
    {
        var label = new Label { Text = "one two three", FontSize = 40, Wraps = true };
        var node = Ui.Text("Text", label).Sized(200, 100);
        // Two lines of 48 fit in the height of 100, so the size stays at 40.
        Assert.Equal(96, label.PreferredSize.Y, 0.01f);
        Assert.Equal(40, label.ShownSize);

        node.Sized(200, 30);
        // WidthOf measures at the default size, taken here to be 40, hence the scaling. The result
        // shows one line that nearly fills the width of 200.
        Assert.InRange(WidthOf(label.Text) * label.ShownSize / 40, 185, 200.1f);
    }

    [Fact]
    public void A_link_is_found_only_under_its_own_letters()
    {
        var label = new Label { Text = "Read the\n<link=\"Policy\"><b>small</b> print</link>" };
        Show(Ui.Text("Terms", label).Sized(600, 200));

        // The lines are centred 24 above and 24 below the middle. The last point is on the link's
        // line but left of its letters.
        Assert.Equal(new TextLink("Policy", "small print", 0), label.LinkAt(Middle - new Vector2(0, 24)));
        Assert.Null(label.LinkAt(Middle + new Vector2(0, 24)));
        Assert.Null(label.LinkAt(Middle - new Vector2(200, 24)));
    }

    private static float WidthOf(string text) => Ui.Text("Text", new Label { Text = text }).Require<Label>().PreferredSize.X;
}
