namespace Limelight.Engine.UI;

/// <summary>A layout that places an element's active children, in their order.</summary>
public abstract class GroupLayout : Layout
{
    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    private protected List<UiRect> Members { get; } = [];

    private protected Vector2 Room => UiRect.Size - PaddingSize;

    private protected abstract void ArrangeMembers();

    private protected sealed override void Arrange()
    {
        FindMembers();
        ArrangeMembers();
    }

    private protected sealed override int Fingerprint()
    {
        FindMembers();
        var hash = UiRect.Size.GetHashCode();
        foreach (var member in Members)
            hash = HashCode.Combine(hash, member, member.Size);
        return hash;
    }

    /// <summary>Puts a child's top left corner at an offset, right and down, within an aligned block.</summary>
    private protected void Place(UiRect member, Vector2 offset, Vector2 block)
    {
        var size = member.Size;
        var corner = new Vector2(Padding.Left, Padding.Top) + (Room - block) * new Vector2(Alignment.X, 1 - Alignment.Y) + offset;
        member.AnchorMin = member.AnchorMax = Anchor.TopLeft;
        member.Size = size;
        member.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * member.Pivot;
    }

    private void FindMembers()
    {
        Members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is UiRect { Object.ActiveSelf: true } child)
                Members.Add(child);
        }
    }
}
