using Limelight.Engine.UI;

namespace Vexo.Utilities.Text;

/// <summary>Turns hovers and clicks on the links of the label beside it into events.</summary>
public sealed class TextLinkEventHandler : Component, IClickHandler
{
    private const int NoLink = -1;

    public readonly LinkSelectionEvent onLinkSelection = new();
    public readonly LinkClickEvent onLinkClick = new();

    private int m_selectedLink = NoLink;
    private Label m_TextComponent = null!;

    // Hovers are looked for only when the scene has asked for them, which it does before anything wakes.
    private bool _watchesHover;

    public void OnClick(PointerEvent pointer)
    {
        if (m_TextComponent.LinkAt(pointer.Position) is { } link)
            onLinkClick.Raise((link.Id, link.Text, link.Index));
    }

    protected override void OnWake()
    {
        m_TextComponent = Object.Require<Label>();
        m_TextComponent.BlocksPointer = true;
        _watchesHover = onLinkSelection.Count > 0;
    }

    protected override void OnLateUpdate()
    {
        var pointer = App.Current.Input.PointerPosition;
        if (!_watchesHover || !m_TextComponent.UiRect.ContainsScreenPoint(pointer))
            m_selectedLink = NoLink;
        else if (m_TextComponent.LinkAt(pointer) is { } link && link.Index != m_selectedLink)
        {
            m_selectedLink = link.Index;
            onLinkSelection.Raise((link.Id, link.Text, link.Index));
        }
    }

    public sealed class LinkSelectionEvent : Signal<(string Id, string Text, int Index)>;

    public sealed class LinkClickEvent : Signal<(string Id, string Text, int Index)>;
}
