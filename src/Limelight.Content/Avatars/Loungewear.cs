using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using static Limelight.Content.Avatars.Figure;

namespace Limelight.Content.Avatars;

/// <summary>What an avatar wears where she wears nothing else: a mint camisole with hearts, and frilly gingham shorts.</summary>
public static class Loungewear
{
    private const float Hem = 0.8f;

    public static IReadOnlyList<Material> CamisoleMaterials { get; } = Printed(Patterns.Hearts);
    public static IReadOnlyList<Material> ShortsMaterials { get; } = Printed(Patterns.Gingham);

    public static RiggedModel Camisole { get; } = new("Camisole", mesh =>
    {
        mesh.Trim(Yarns.Lagoon.Lighter(0.25f)).Patterned(6, 0.095f).Bodice(Necklines.Strapless);
        mesh.Trim(Yarns.Snow).Straps(width: 0.016f).OnTorso()
            .Flounce(Torso, Necklines.Strapless, Layer.Fitted + 0.002f, depth: 0.03f, flare: 0.01f);
        mesh.Trim(Yarns.Candy).Pinned(1.262f, offset: Layer.Outer).Bow(0.026f);
    });

    public static RiggedModel Shorts { get; } = new("Shorts", mesh =>
    {
        var fit = Legwear.Ballooned(Hem, fullness: 0.01f);
        mesh.Trim(Yarns.Candy).Patterned(8, 0.055f).Trousers(Hem, fit);
        mesh.Trim(Yarns.Snow).LegFrills(Hem + 0.004f, fit(Hem), depth: 0.03f, flare: 0.012f).Waistband(1.085f, 1.06f);
        mesh.Trim(Yarns.Lagoon).AtWaist().Bow(0.032f, tails: 1.4f);
    });

    /// <summary>Worn in place of the shorts under a skirt: close, plain and too short to show. They share their bones.</summary>
    public static RiggedModel SlipShorts { get; } = new("Slip shorts", Shorts.Bones, mesh =>
        mesh.Trim(Yarns.Snow).Stockings(top: 1.03f, bottom: Hem));

    private static Material[] Printed(Texture pattern) => [Material.Toon with { BaseMap = pattern, IsDoubleSided = true }];
}
