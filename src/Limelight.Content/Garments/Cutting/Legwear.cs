using Limelight.Content.Avatars;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Cutting;

/// <summary>Trousers and stockings. Each draws both legs.</summary>
public static class Legwear
{
    /// <summary>Where long trousers end: above the instep.</summary>
    public const float LongHem = 0.14f;

    /// <summary>Close-fitting, yet with room for the shaft of any boot.</summary>
    public static float Slim(float height) => Mix(Layer.Bottoms, 0.016f, Ramp(0.7f, 0.55f, height));

    /// <summary>Falls straight from the thigh, and widens by so much at the hem.</summary>
    public static Func<float, float> Wide(float flare) =>
        height => Slim(height) + flare * Scalar.Progress(0.8f, LongHem, height) + 0.006f * Bump(Figure.Knee, 0.15f, height);

    /// <summary>Close down to the knee, then a bell.</summary>
    public static float Flared(float height) =>
        Slim(height) + 0.042f * MathF.Pow(Scalar.Progress(Figure.Knee, LongHem, height), 1.5f);

    /// <summary>Swells below the hips and is gathered in again at the hem.</summary>
    public static Func<float, float> Ballooned(float hem, float fullness) =>
        height => Slim(height) + fullness * Ramp(0.98f, hem + 0.1f, height) * MathF.Sqrt(Ramp(hem, hem + 0.11f, height));

    /// <param name="fit">The distance from the skin, by height.</param>
    public static MeshBuilder Trousers(this MeshBuilder mesh, float hem, Func<float, float> fit) =>
        mesh.Leggings(Figure.Waist, hem, fit);

    /// <summary>A turn-up or a stripe round each trouser leg.</summary>
    public static MeshBuilder LegBands(this MeshBuilder mesh, float top, float bottom, Func<float, float> fit) =>
        mesh.Outlined(0.6f).Leggings(top, bottom, height => fit(height) + 0.003f);

    /// <summary>A stripe down the outside of each trouser leg.</summary>
    public static MeshBuilder SideStripes(this MeshBuilder mesh, float hem, Func<float, float> fit, float reach = 0.03f)
    {
        foreach (var leg in mesh.Outlined(0).Legs())
        {
            float[] rows = [.. Figure.Leg.Levels(mesh.Detail).Where(y => y > hem), hem];
            leg.Facing(Vector3.UnitX).Sheet(Segments.Exactly(2), Segments.Exactly(rows.Length - 1), (u, v) =>
            {
                var height = rows[Scalar.Round(v * (rows.Length - 1))];
                return Figure.Leg.At(0.25f + Mix(-reach, reach, u), height, fit(height) + 0.003f);
            });
        }

        return mesh;
    }

    public static MeshBuilder LegFrills(this MeshBuilder mesh, float height, float offset, float depth, float flare)
    {
        foreach (var leg in mesh.Legs())
            leg.Flounce(Figure.Leg, _ => height, offset, depth, flare, folds: 7);
        return mesh;
    }

    public static MeshBuilder Stockings(this MeshBuilder mesh, float top, float bottom = Figure.Heel)
    {
        foreach (var leg in mesh.Legs())
            leg.Cover(Figure.Leg, top, bottom, Layer.Underwear);
        return mesh;
    }

    private static MeshBuilder Leggings(this MeshBuilder mesh, float top, float bottom, Func<float, float> fit)
    {
        // Fullness goes to the outside, or the two legs would run through each other.
        float Inside(float height) => MathF.Min(fit(height), Mix(0.042f, Layer.Outer, Ramp(0.2f, 0.7f, height)));
        float Offset(float turns, float height) => Mix(fit(height), Inside(height), Ramp(0, -0.9f, Sin(turns)));

        foreach (var leg in mesh.Legs())
            leg.Cover(Figure.Leg, _ => top, _ => bottom, Offset);
        return mesh;
    }
}
