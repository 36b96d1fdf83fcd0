namespace Limelight.Services;

/// <summary>Keeps the game paused for as long as its object lies on the overlay.</summary>
public sealed class CoversApp : Component
{
    protected override void OnEnable() => App.Current.Cover();

    protected override void OnDisable() => App.Current.Uncover();
}
