namespace Limelight.Content.Garments.Accessories.Making;

/// <summary>A closed outline in the x-y plane, as a point for each share of the way round it.</summary>
internal delegate Vector2 Silhouette(float turns);
