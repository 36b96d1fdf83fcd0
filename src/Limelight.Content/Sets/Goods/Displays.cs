/*
 * Turns an exhibit and its shop entry into a scene object with a display component, a highlight
 * and a tap target. Items that are not free also get a tag, whose face depends on how they are
 * unlocked. The methods that make the tag also fill in the fields of the display component, so the
 * component must exist before the tag is built.
 */
using System.Globalization;
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Widgets;
using Limelight.Engine.Physics;
using Limelight.Engine.UI;
using Limelight.Game.Items;
using Limelight.Game.Shop;
using Limelight.Game.Shop.Lists;

namespace Limelight.Content.Sets.Goods;

/// <summary>Makes exhibits into things that can be tapped and bought.</summary>
internal static class Displays
{
    private const float TagWidth = 160, TagHeight = 58, MetresPerUnit = 0.0036f;
    /// <summary>
    /// Low goods such as shoes still get a target this high.
    /// </summary>
    private const float Thickness = 0.5f, LeastHeight = 0.6f;

    public static SceneObject Build(Exhibit exhibit, ItemInforSO.ItemInfor entry)
    {
        var design = exhibit.Item.Design;
        var outline = new Highlight { Enabled = false, Color = Color.Hex(0xfffcb0), Width = 9 };
        var display = new ClothingDisplayItem
        {
            icon = entry.icon,
            itemType = design.Type,
            itemId = design.Id,
            newOutLine = outline,
            unlockBy = entry.unlockBy,
            price = entry.price,
        };

        // Neighbours that stand in a zigzag overlap a little, which their tap targets must not.
        var size = new Vector3(exhibit.Berth.Room.X * 0.85f, MathF.Max(exhibit.Height, LeastHeight), Thickness);
        // The centre is raised by half the height, so that the box begins at the foot: an exhibit
        // 0.3 high gets a box from 0 to 0.6.
        var target = new BoxCollider { Size = size, Centre = new(0, size.Y / 2, 0), BlocksMovement = false };
        var node = exhibit.Build().With(display, outline, target).OnLayer(SceneLayers.Displays);
        return entry.unlockBy == UnlockBy.Free ? node : node.Holding(Tag(display).At(0, -0.03f, 0.58f));
    }

    private static SceneObject Tag(ClothingDisplayItem display)
    {
        // Each arm also stores its face in the display's matching field; the other two fields stay
        // unset.
        var face = display.unlockBy switch
        {
            UnlockBy.Gold => display.unlockBtn = PriceTag(display),
            UnlockBy.Ads => display.adsUnlockBtn = Pill(Icons.Ad, "Free"),
            _ => display.eventTag = Pill(Icons.Trophy, "Prize"),
        };
        // In the sign's units: 160 by 58 at 0.0036 metres each is about 0.58 by 0.21 metres.
        var reach = new BoxCollider { Size = new(TagWidth, TagHeight, 10), BlocksMovement = false };
        var button = Ui.Node("Unlock").With(display.onclickBtn = new Button(), reach).OnLayer(SceneLayers.RoomButtons);
        // Face and button both start inactive, so the tag shows neither until something activates
        // them.
        return Ui.Sign("Tag", TagWidth, TagHeight, MetresPerUnit).With(new CDICanvas())
            .Holding(face.Inactive(), button.Inactive());
    }

    private static SceneObject PriceTag(ClothingDisplayItem display)
    {
        // The invariant culture keeps the digits and any sign the same in every locale. One label
        // then serves both the display and the buy button.
        var tag = Pill(Icons.Coin, display.price.ToString(CultureInfo.InvariantCulture)).Expose(out Label price);
        return tag.With(new BuyItemByGoldBtn { priceTxt = display.priceTxt = price });
    }

    private static SceneObject Pill(Sprite icon, string text) =>
        Ui.Picture($"{text} tag", Shapes.Pill(Palette.Cream, TagHeight)).Sized(TagWidth, TagHeight).Holding(
            Texts.Line(text, 38).Stretched(new Edges(TagHeight, 0, 12, 0)),
            Images.Icon(icon, TagHeight * 1.1f).Placed(Anchor.Left, TagHeight * 0.36f));
}
