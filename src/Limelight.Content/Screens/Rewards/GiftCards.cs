using Limelight.Content.Avatars;
using Limelight.Content.Data;
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Rewards.Login;

namespace Limelight.Content.Screens.Rewards;

/// <summary>The cards that show what a gift holds.</summary>
public static class GiftCards
{
    // A card sizes its picture for a hundred units, which is too small for these screens.
    private const float PictureScale = 2.1f;

    /// <summary>Puts the gift's cards, its item first, into a row.</summary>
    public static List<LoginReward> Deal(Gifts.Gift gift, SceneObject row)
    {
        List<SceneObject> cards = [Card(gold: gift.Gold)];
        if (gift.ItemName is { } item)
            cards.Insert(0, Card(Wardrobe.Named(item)));
        row.Holding(cards);
        return cards.ConvertAll(card => card.Require<LoginReward>());
    }

    private static SceneObject Card(Wearable? item = null, int gold = 0) =>
        Panels.Card("Gift", 280, 300, Palette.Butter).Holding(
            Images.Icon(item?.Icon ?? Icons.Coins, 100).Scaled(PictureScale).Placed(0, 34).Expose(out Image picture),
            Texts.Title(item?.Design.Title ?? "", item is null ? 56 : 36, 250).Placed(Anchor.Bottom, 0, 52)
                .Expose(out Label caption))
        .With(new LoginReward
        {
            _loginRewardType = item is null ? LoginRewardType.Gold : LoginRewardType.Item,
            _itemInfor = item is null ? null : new() { icon = item.Icon, itemName = item.Design.ItemName },
            _itemName = item?.Design.ItemName ?? "",
            _itemType = item?.Design.Type ?? default,
            _goldSprite = Icons.Coins,
            _goldNumber = gold,
            _itemImage = picture,
            _itemText = caption,
            Likeness = new Template(() => Card(item, gold)),
        });
}
