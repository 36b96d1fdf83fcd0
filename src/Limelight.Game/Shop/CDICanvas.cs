namespace Limelight.Game.Shop;

/// <summary>Marks the canvas that carries a display's tags.</summary>
public sealed class CDICanvas : Component;
