using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Cutting;

/// <summary>Colours that change along a garment.</summary>
public static class Dyeing
{
    /// <summary>Fades between two colours at two heights. On the dyed slot it tints whatever the dye is.</summary>
    public static Func<Spot, Color> Ombre(Color upper, float top, Color lower, float bottom) =>
        spot => Color.Lerp(upper, lower, Ramp(top, bottom, spot.Position.Y));
}
