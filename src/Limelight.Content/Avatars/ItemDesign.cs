using Limelight.Content.Data;
using Limelight.Content.Modelling;
using Limelight.Engine.Animation;
using Limelight.Game.Items;

namespace Limelight.Content.Avatars;

/// <summary>One thing to wear, as its artist describes it.</summary>
/// <param name="Number">Its place in its category, from 1.</param>
/// <param name="Color">What the dyed slot shows until the player picks a colour.</param>
/// <param name="Draw">Draws it on the resting body. If nothing is skinned, it rides on the bone that carries its type.</param>
public sealed record ItemDesign(ItemType Type, int Number, string Title, Color Color, Action<MeshBuilder> Draw)
{
    public required ThemeGroups PerfectFor { get; init; }
    public ThemeGroups GoodFor { get; init; }

    /// <summary>
    /// A pattern that is laid over the mapped shapes of both slots. Its corners are clear, for the other shapes.
    /// </summary>
    public Texture? Map { get; init; }

    /// <summary>It has a <see cref="Tailoring.Print"/> for a decal.</summary>
    public bool TakesDecals { get; init; }

    public bool ShortensStride { get; init; }

    /// <summary>Only for what covers the body all round, from above the hips to below the crotch.</summary>
    public bool HidesShorts { get; init; }

    /// <summary>A hat that the hair is tucked under.</summary>
    public bool CoversHair { get; init; }

    /// <summary>For hair: how much deeper than <see cref="HeadShape.HairDepth"/> it is where bands and bows sit.</summary>
    public float ExtraDepth { get; init; }

    /// <summary>For open sheets whose backs can be seen, such as skirts and brims.</summary>
    public bool IsDoubleSided { get; init; }

    /// <summary>How the chains that it is skinned to swing.</summary>
    public Fabric Fabric { get; init; } = new();

    /// <summary>How far its icon is turned from the front, in degrees.</summary>
    public float IconYaw { get; init; } = 15;

    /// <summary>The part of the body's space that its icon shows; without one, the whole item.</summary>
    public Bounds? IconFocus { get; init; }

    /// <summary>
    /// Draws it for while she sits, where it would otherwise sink into the chair or her lap, as a bag does. Without one, a
    /// skirt is smoothed over her lap and anything else stays as it is.
    /// </summary>
    public Action<MeshBuilder>? DrawSeated { get; init; }

    /// <summary>Draws it for its icon, where it looks better off the body: upright, or without its straps.</summary>
    public Action<MeshBuilder>? DrawIcon { get; init; }

    public string Id => $"D{Number:00}";
    public string ItemName => $"{Type}{Id}";
}
