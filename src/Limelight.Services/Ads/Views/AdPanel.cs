/*
 * Fills a layout with a house ad, fits it into its place and answers clicks on its button. A click
 * puts the make-believe line where the slogan was and raises Clicked; 2.5 seconds later the slogan
 * returns and Settled is raised. The owners of the panel turn these signals into events of their
 * own. Labels that a layout lacks are skipped.
 */
using Limelight.Engine.Text;
using Limelight.Engine.UI;

namespace Limelight.Services.Ads.Views;

/// <summary>The parts that every layout of a house ad has. A click owns up to the product being invented, for a moment.</summary>
public sealed class AdPanel : Component
{
    private const float OwningUpSeconds = 2.5f;
    private const float UnitsPerPoint = 3.5f;

    private HouseAd? _ad;
    private Tween? _owningUp;

    public required UiRect Frame { get; init; }
    public required Graphic Background { get; init; }
    public required Image Picture { get; init; }
    public required Button CallToAction { get; init; }
    public Label? Product { get; init; }
    public Label? Slogan { get; init; }
    public Label? CallToActionText { get; init; }

    /// <summary>What takes on the product's colour.</summary>
    public IReadOnlyList<Graphic> Tinted { get; init; } = [];

    internal Signal Clicked { get; } = new();

    /// <summary>Raised when the ad is itself again after a click.</summary>
    internal Signal Settled { get; } = new();

    internal void Show(HouseAd ad)
    {
        _ad = ad;
        Picture.Sprite = ad.Picture;
        Product?.Text = ad.Product;
        Slogan?.Text = ad.Slogan;
        CallToActionText?.Text = ad.CallToAction;
        // Each graphic keeps its own alpha and takes only the colour from the ad.
        foreach (var graphic in Tinted)
            graphic.Color = ad.Color.WithAlpha(graphic.Alpha);
    }

    internal void SetCallToActionStyle(AdTextStyle style)
    {
        CallToAction.Image.Color = style.Background;
        CallToActionText?.Color = style.Text;
        // A style of 12 points gives a font size of 42.
        CallToActionText?.FontSize = style.Points * UnitsPerPoint;
        CallToActionText?.Weight = style.IsBold ? FontWeight.Bold : FontWeight.Regular;
    }

    internal void Place(AdSpot spot, Vector2? size)
    {
        // The smaller ratio wins, which keeps the proportions: a frame of 600 by 100 asked to fit
        // 300 by 100 gets the scale 0.5. Without a size the scale is 1.
        var fit = (size ?? Frame.Size) / Frame.Size;
        spot.Place(Frame);
        Frame.LocalScale = new(MathF.Min(fit.X, fit.Y));
    }

    protected override void OnWake() => CallToAction.OnClick.Add(OwnUp);

    private void OwnUp()
    {
        // Further clicks are ignored while the make-believe line is up.
        if (_owningUp is { IsActive: true })
            return;

        Slogan?.Text = HouseAd.MakeBelieve;
        _owningUp = CallAfter(OwningUpSeconds, () =>
        {
            // Reads the ad only now, so if Show has brought another one meanwhile, the slogan is
            // that of the new ad.
            Slogan?.Text = _ad!.Slogan;
            Settled.Raise();
        });
        Clicked.Raise();
    }
}
