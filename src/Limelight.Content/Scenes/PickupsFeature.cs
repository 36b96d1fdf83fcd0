/*
 * Adds three kinds of pickup to the shop floor, each on a PickupPad under the room. Each kind
 * follows one pattern: build the pads and their components, create the system that runs them, then
 * link the two both ways and give the system to the play manager. The three parts don't depend on
 * each other, but all need the finished rig.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Dressing;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Sets.Pickups;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.Pickups;
using Limelight.Game.Shop;

namespace Limelight.Content.Scenes;

/// <summary>The boosters, the item drops and the lucky box.</summary>
public static class PickupsFeature
{
    /// <summary>
    /// Sets how many pads and ItemDrop components are made; the places they may take come from
    /// DropSpots.
    /// </summary>
    private const int DropSlots = 4;

    /// <summary>The box gives away what these categories sell for gold, in this order.</summary>
    private static readonly ItemType[] BoxedTypes =
        [ItemType.Wing, ItemType.Handhold, ItemType.Headphone, ItemType.Shoes, ItemType.Dress, ItemType.FullOutfit];

    public static void AddTo(GameRig rig)
    {
        AddBoosters(rig);
        AddDrops(rig);
        AddLuckyBox(rig);
    }

    private static void AddBoosters(GameRig rig)
    {
        // One panel serves both boosters, with a column of buttons for each and a shared refusal
        // button and countdown.
        var panel = new BoosterPanel(rig.Hud, rig.Controls);
        var star = Place(BoosterType.Star, new("Stars x2", ShopTags.Booster, Palette.Lilac, Prizes.Stars), panel.Star);
        var coin = Place(BoosterType.Coin, new("Gold x2", ShopTags.Booster, Palette.Orange, Prizes.Coins), panel.Coin);
        // The list is cut in two so that stars and coins never draw on the same entry. With 5
        // spots the stars get the first 2 and the coins the last 3; with a single spot the stars
        // get none.
        var spots = rig.Premises.BoosterSpots;
        var placer = new BoosterDropSystem
        {
            _starBooster = star,
            _coinBooster = coin,
            _starPos = spots[..(spots.Count / 2)],
            _coinPos = spots[(spots.Count / 2)..],
            _nothankBtn = panel.Refuse,
        };
        // The placer needs the boosters when it is created and they need the placer, so their side
        // of the link is set afterwards.
        rig.Play.boosterDropSystem = star._dropSystem = coin._dropSystem = placer;
        // Both boosters and the manager share this one countdown, which sits on the panel itself.
        var countdown = new BoosterUI { _text = panel.Countdown, _dropSystem = placer, _noThanksButton = panel.Refuse };
        star._boosterUI = coin._boosterUI = countdown;
        panel.Root.Add(countdown);
        rig.AddManagers(
            placer, new BoosterManager { _boosterStar = star, _boosterCoin = coin, _boosterUI = countdown, _resetCooldown = 15 });

        Booster Place(BoosterType type, PickupPad pad, BoosterPanel.Column offer) => InShop(rig, pad).Add(new Booster
        {
            _type = type,
            progressCricle = pad.Ring,
            _adsButton = offer.Watch,
            _receivedImage = offer.Received,
            _gainedBooster = offer.Gained,
        });
    }

    private static void AddDrops(GameRig rig)
    {
        // Created before the pads, since each drop holds a reference to it. The loop then fills
        // its list.
        var drops = new ItemDropSystem { _spawnPos = rig.Premises.DropSpots };
        for (var slot = 0; slot < DropSlots; slot++)
        {
            var pad = new PickupPad("Perfect pick", ShopTags.ItemDrop, Palette.Sky);
            var drop = new ItemDrop { progressCricle = pad.Ring, system = drops, parent = pad.Perch };
            drops.itemDrops.Add(InShop(rig, pad).Add(drop));
        }

        rig.AddManagers(rig.Play.itemDropSystem = drops);
    }

    private static void AddLuckyBox(GameRig rig)
    {
        // Each Expose hands out a part that the system below receives: the card, the icon and the
        // payout label. The icon starts without a sprite and the label empty.
        var received = Ui.Node("Received").Placed(0, -150).Holding(
            Images.Sunburst(760),
            Panels.Card("Prize card", 340, 340).Expose(out Image card),
            Images.Icon(null, 280).Placed(0, 6).Rocking().Expose(out Image icon),
            Texts.Title("", 72, 300).Named("Payout").Placed(0, -130).Expose(out Label gold),
            Panels.Ribbon("Lucky you!", 520, height: 112).Placed(0, 220));
        rig.Hud.Add(HudLayer.Popups, rig.Hud.Register(UIType.ReceivedPanel, received.Untouchable()));

        var pad = new PickupPad("Lucky box", ShopTags.LuckyBox, Palette.Pink, Prizes.Box);
        var box = InShop(rig, pad).Add(new LuckyBox { progressCricle = pad.Ring });
        // The box exists first because the system refers to it, and the chained assignment then
        // gives the same system to the box and to the play manager.
        rig.AddManagers(rig.Play.luckyBoxSystem = box.system = new LuckyBoxSystem
        {
            items = new(BoxedTypes.Select(type => (type, Rewards(type)))),
            luckyBox = box,
            luckyBoxPos = rig.Premises.LuckyBoxSpots,
            iconImg = icon,
            coinIconSpr = Icons.Coins,
            goldTxt = gold,
            itemBgImg = card,
            goldBg = Shapes.Card(Palette.Butter),
            itemBg = Shapes.Card(Palette.Lavender),
        });

        // Keeps only items that are unlocked by gold. A category with none still gets its entry,
        // with an empty list.
        List<LuckyBoxSystem.LuckyBoxItem> Rewards(ItemType type) =>
        [
            .. from item in rig.Items.itemScoreData.CLI(type)
               where item.unlockBy == UnlockBy.Gold
               select new LuckyBoxSystem.LuckyBoxItem(item.icon, QuickAction.IdOf(item.itemName)) { unlockBy = item.unlockBy },
        ];
    }

    /// <summary>
    /// Hangs the pad under the room, so it moves and is switched off with the room, and returns the
    /// pad's root for its component.
    /// </summary>
    private static SceneObject InShop(GameRig rig, PickupPad pad) => pad.Root.Under(rig.Premises.Room.Transform);
}
