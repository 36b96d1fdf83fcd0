namespace Limelight.Game.Ads;

/// <summary>The scene's place for a store's own review flow, which the desktop does not have.</summary>
public sealed class InAppReviewManager : Singleton<InAppReviewManager>;
