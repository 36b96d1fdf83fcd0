/*
 * Spawns a new rating popup from the template under the given canvas at each call, then shows it.
 */
using Limelight.Services.Rating;

namespace Limelight.Game.Ads.Widgets;

/// <summary>Opens the rating popup.</summary>
public sealed class KZRate : Component
{
    public required Template ratePrefab;
    public required Transform canvasTrans;

    public void CallRatePopup() => ratePrefab.Spawn<RatingPopup>(canvasTrans).ShowPopup();
}
