namespace Limelight.Game.Common;

/// <summary>A marker for a list of assets; it carries nothing.</summary>
public class ListHandle<T>;
