namespace Limelight.Services.Ads;

/// <summary>An ad for an invented product, with everything that any format needs to show it.</summary>
public sealed record HouseAd(string Product, string Slogan, string CallToAction, double StarRating)
{
    /// <summary>What a click says in place of opening a shop.</summary>
    public const string MakeBelieve = "Sorry, we made this one up!";

    public required Color Color { get; init; }

    /// <summary>The product alone, on nothing.</summary>
    public required Sprite Picture { get; init; }

    public required Texture Icon { get; init; }

    /// <summary>Product, name and slogan on one sheet, 16 by 9.</summary>
    public required Texture Poster { get; init; }
}
