using Limelight.Engine.UI;

namespace Limelight.Services.Ads;

/// <summary>Where an ad lies: one of the nine places, and how many canvas units it keeps from the edges there.</summary>
public readonly record struct AdSpot(AdPosition Position, Vector2 Inset = default)
{
    internal Vector2 Anchor => new Vector2((int)Position % 3, (int)Position / 3) / 2;

    internal void Place(UiRect rect)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor;
        rect.AnchoredPosition = Inset * new Vector2(Anchor.X == 1 ? -1 : 1, Anchor.Y == 1 ? -1 : 1);
    }
}
