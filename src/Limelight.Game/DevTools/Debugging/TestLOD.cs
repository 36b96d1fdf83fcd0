namespace Limelight.Game.DevTools.Debugging;

/// <summary>A marker without behaviour.</summary>
public sealed class TestLOD : Component;
