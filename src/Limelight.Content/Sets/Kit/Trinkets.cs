/*
 * Models small props as extension methods on a MeshBuilder, whose position serves as the prop's
 * foot or hanging point. The methods hold no state, so a caller places, turns and scales the
 * builder first and may reuse it afterwards. Balloons ends by calling GiftBox, which gives the
 * strings something to be tied to.
 */
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Kit;

/// <summary>The small things that make a room look lived in, each standing on the pen.</summary>
public static class Trinkets
{
    public static void Balloons(this MeshBuilder mesh, params Color[] colors)
    {
        foreach (var (i, color) in colors.Index())
        {
            // Each knot is 0.382 of a turn on from the last and 0.2 higher, so neighbours do not
            // crowd: the fourth is at 1.146 turns and 1.95 up.
            var knot = Around(i * 0.382f, 0.3f, 1.35f + i * 0.2f);
            mesh.Colored(Decor.Ivory).Rod(Vector3.Zero, knot, 0.007f, 3);
            mesh.At(knot).Colored(color).SmoothLathe(10, 6, (0, 0.52f), (0.17f, 0.45f), (0.215f, 0.27f), (0.12f, 0.08f), (0, 0));
        }
        // Needs at least one colour, as the gift takes the first.
        mesh.GiftBox(0.28f, colors[0]);
    }

    /// <summary>A golden star that hangs at the pen, on a thread so long.</summary>
    public static void HangingStar(this MeshBuilder mesh, float radius, float thread)
    {
        mesh.Gilded().Rod(Vector3.Zero, new(0, thread, 0), 0.006f, 3);
        mesh.Gilded().Scaled(radius).Cushion(Contours.Star(), 0.6f);
    }

    public static void GiftBox(this MeshBuilder mesh, float size, Color color)
    {
        // Works in units of the box's size. The body is 0.8 high, so raising the pen by 0.4 puts
        // its underside on the floor. The ribbons reach 0.84, just above the lid's top at 0.83,
        // and are 1.1 long against its 1.08, so they show on every face they cross.
        var box = mesh.Scaled(size).At(0, 0.4f, 0);
        box.Colored(color).Box(1, 0.8f, 1).At(0, 0.33f, 0).Colored(color.Lighter(0.25f)).Box(1.08f, 0.2f, 1.08f);
        box.Colored(Decor.Ivory).Box(0.18f, 0.88f, 1.1f).Box(1.1f, 0.88f, 0.18f);
        foreach (var loop in box.Colored(Decor.Ivory).BothSides())
            loop.At(0.17f, 0.54f, 0).Turned(roll: 30).Ball(new Vector3(0.2f, 0.1f, 0.1f), 5);
    }

    public static void ShoppingBag(this MeshBuilder mesh, Color color)
    {
        mesh.At(0, 0.22f, 0).Colored(color).Box(0.42f, 0.44f, 0.17f);
        mesh.At(0, 0.22f, 0.09f).Scaled(0.1f).Colored(Decor.Ivory).Face(Contours.Heart);
        mesh.Gilded().Tube(3, 5, t => new(0.11f * Cos(t / 2), 0.43f + 0.17f * Sin(t / 2), 0.06f), _ => 0.012f);
    }

    public static void Bottle(this MeshBuilder mesh, float height, Color color)
    {
        // Profiles run from top to bottom in fractions of the height. Glass and gold share the
        // point (0.1, 0.7), which leaves no gap at the neck.
        mesh.Scaled(height).Colored(color).Lathe(6, (0.1f, 0.7f), (0.3f, 0.5f), (0.24f, 0));
        mesh.Scaled(height).Gilded().Lathe(4, (0, 1), (0.14f, 0.94f), (0.1f, 0.7f));
    }

    /// <summary>A row of golden posts along z, with a velvet rope between them.</summary>
    public static void RopeBarrier(this MeshBuilder mesh, int posts, float spacing)
    {
        for (var i = 0; i < posts; i++)
        {
            var post = mesh.At(0, 0, i * spacing);
            post.ContactShadow(0.3f);
            post.Gilded().Lathe(8, (0.028f, 0.85f), (0.028f, 0.09f), (0.15f, 0.04f), (0.16f, 0)).At(0, 0.9f, 0).Ball(0.07f);
            // The rope runs back from this post to the one before, so the first post has none and
            // three posts get two ropes.
            if (i > 0)
                post.Colored(Decor.Velvet).Tube(4, 7, t => new(0, 0.8f - 0.28f * Arch(t), -t * spacing), _ => 0.032f);
        }
    }
}
