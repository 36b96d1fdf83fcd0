using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Ads.Widgets;

namespace Limelight.Content.Ads;

/// <summary>The settings screen's ways to the rating popup and, where the law asks for them, to the privacy options.</summary>
internal static class ServiceButtons
{
    /// <param name="screen">What the rating popup is opened over.</param>
    public static SceneObject Row(Transform screen)
    {
        var rating = new KZRate { ratePrefab = new(ServiceForms.Rating), canvasTrans = screen };
        var row = Lists.Row("Services").With(rating).Holding(
            Buttons.Text("Rate us", "Rate us", Palette.Gold, 320, 100, Icons.Heart).Expose(out Button rate),
            Buttons.Text("Privacy", "Privacy", Palette.Lilac, 320, 100, Icons.Lock).Silent().With(new ConsentFlowButton()));
        rate.OnClick.Add(rating.CallRatePopup);
        return row;
    }
}
