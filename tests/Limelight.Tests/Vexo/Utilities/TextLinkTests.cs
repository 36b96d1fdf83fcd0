/*
 * Moves and taps a scripted pointer over a label with two links, and compares the events that
 * TextLinkEventHandler raises with the expected list. The places to point at are found by probing
 * the label, so they do not depend on the font's widths.
 */
using Limelight.Engine.UI;
using Limelight.Tests.Engine.UI;
using Vexo.Utilities.Text;

namespace Limelight.Tests.Vexo.Utilities;

public sealed class TextLinkTests : UiFixture
{
    private readonly Label _label = new() { Text = """<link="a">first</link> and <link="b">second</link>""" };
    private readonly List<string> _heard = [];

    [Fact]
    public void A_hovered_link_is_told_once_until_the_pointer_moves_on_and_a_tap_tells_only_of_a_link_under_it()
    {
        var links = new TextLinkEventHandler();
        links.onLinkSelection.Add(link => _heard.Add("hover " + link.Id));
        links.onLinkClick.Add(link => _heard.Add("click " + link.Id));
        Show(Ui.Text("Links", _label).Sized(800, 100).With(links));
        // The middle one is the first column without a link to the right of all of link a, so it
        // lies between the two.
        var (first, between, second) = (Over("a").First(), Over(null).First(x => x > Over("a").Last()), Over("b").First());

        // Ten frames over a give one "hover a". Leaving b and returning gives "hover b" twice. The
        // tap between links tells nothing, and the last tap gives "hover a" and then "click a".
        Player.MoveTo(At(first));
        Host.Step(10);
        Player.MoveTo(At(second));
        Player.MoveTo(At(between));
        Player.MoveTo(Middle + new Vector2(0, 300));
        Player.MoveTo(At(second));
        Player.TapAt(At(between));
        Player.TapAt(At(first));

        Assert.Equal(["hover a", "hover b", "hover b", "hover a", "click a"], _heard);
    }

    private static Vector2 At(float x) => new(x, Middle.Y);

    /// <summary>The columns along the middle of the label that lie over the link, or over no link.</summary>
    private List<float> Over(string? link) =>
        [.. Enumerable.Range(0, 400).Select(step => Middle.X - 400 + step * 2f).Where(x => _label.LinkAt(At(x))?.Id == link)];
}
