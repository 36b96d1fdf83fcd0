namespace Limelight.Engine.UI;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : StackLayout(Vector2.UnitX);
