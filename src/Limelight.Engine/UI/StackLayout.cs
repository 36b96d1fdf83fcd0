/*
 * Measures its members in one pass and places them in a second, because each place depends on the
 * total length. The axis vector picks out one dimension and its complement the other, so the same
 * sums serve any axis.
 */
namespace Limelight.Engine.UI;

/// <summary>Lines children up along one axis, each at its own size.</summary>
public abstract class StackLayout(Vector2 along) : GroupLayout
{
    public float Spacing { get; init; }

    private protected override void ArrangeMembers()
    {
        var across = Vector2.One - along;
        var (length, thickness) = (Vector2.Zero, Vector2.Zero);
        foreach (var member in Members)
        {
            // A nested layout must settle first, or its old size would be measured.
            member.Object.Get<Layout>()?.Rebuild();
            length += member.Size * along;
            thickness = Vector2.Max(thickness, member.Size * across);
        }
        // Three members have two gaps; the floor of zero keeps an empty stack from going negative.
        length += along * Spacing * Math.Max(0, Members.Count - 1);
        FitTo(length + thickness);

        var offset = Vector2.Zero;
        foreach (var member in Members)
        {
            Place(member, offset, length + member.Size * across);
            offset += (member.Size + new Vector2(Spacing)) * along;
        }
    }
}
