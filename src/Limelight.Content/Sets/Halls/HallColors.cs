namespace Limelight.Content.Sets.Halls;

/// <summary>The colour scheme of a hall.</summary>
public sealed record HallColors(Color Wallpaper, Color LightTile, Color DarkTile, Color Ceiling);
