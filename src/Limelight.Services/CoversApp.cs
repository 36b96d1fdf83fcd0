namespace Limelight.Services;

/// <summary>Keeps the game paused for as long as its object lies on the overlay.</summary>
public sealed class CoversApp : Component
{
    /// <summary>Whether nothing of the game shows through.</summary>
    public bool IsOpaque { get; init; }

    protected override void OnEnable() => App.Current.Cover(IsOpaque);

    protected override void OnDisable() => App.Current.Uncover(IsOpaque);
}
