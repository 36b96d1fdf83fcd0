namespace Vexo;

/// <summary>Marks the rectangle that a native overlay ad is fitted to.</summary>
public sealed class NativeOVerlayAdUI : Component;
