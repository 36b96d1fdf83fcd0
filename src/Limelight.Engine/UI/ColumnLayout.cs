namespace Limelight.Engine.UI;

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(Vector2.UnitY);
