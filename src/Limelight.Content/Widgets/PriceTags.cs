using Limelight.Content.Pictures;
using Limelight.Engine.UI;
using Limelight.Game.Shop.Lists;

namespace Limelight.Content.Widgets;

/// <summary>The buttons along the foot of a locked card.</summary>
internal static class PriceTags
{
    private const float Height = 54;

    public static SceneObject Gold(int price, float cardWidth)
    {
        var tag = AtFoot(Buttons.Price("Buy", $"{price}", cardWidth - 4, Height)).Expose(out Label label);

        // Dark on light, so that the price can still be read when it turns red.
        (label.Color, label.Outline) = (Palette.Plum, Palette.Cream);
        return tag.With(new BuyItemByGoldBtn { priceTxt = label });
    }

    public static SceneObject Ad(float cardWidth) => AtFoot(Buttons.Ad("Watch ad", "Free", cardWidth - 4, Height));

    private static SceneObject AtFoot(SceneObject tag) => tag.Anchored(Anchor.Bottom, 0, -6);
}
