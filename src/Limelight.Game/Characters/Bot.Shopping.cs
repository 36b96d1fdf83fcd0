/*
 * Chooses what a shopper puts on next for the current theme. StartTheme hands her the list, and
 * after a stroll Decide may call MoveToCDI, which sends her to a station for skin, hair or make-up
 * and to a display for other types. Each visit ends in another stroll, so she deals with one type
 * per round until Ready holds. AutoEquipItem cuts the rounds short.
 */
using Limelight.Game.Items;
using Limelight.Game.Shop;

namespace Limelight.Game.Characters;

public sealed partial class Bot
{
    /// <summary>The types to wear for this theme, in the order they are shopped for.</summary>
    public DictionaryLite<ItemType, int> defaultClothing = [];

    /// <summary>How many items she wears before she thinks of her skin tone.</summary>
    public required int iskin;
    public bool bskin, bemotion;

    private readonly List<ItemType> customizeItem = [ItemType.Hair, ItemType.Emotion];

    public void StartTheme(DictionaryLite<ItemType, int> defaultClothing)
    {
        this.defaultClothing = new(defaultClothing.Select(pair => (pair.Key, pair.Value)));
        bskin = bemotion = false;
    }

    public bool Ready() => bemotion && !defaultClothing.Keys.Any(Lacks);

    /// <summary>Puts on at once whatever she has not found in time.</summary>
    public void AutoEquipItem()
    {
        // Ends any treatment, walk or visit first, so that no timer left from it changes what is
        // put on here.
        EndService();
        foreach (var type in defaultClothing.Keys.Where(Lacks))
        {
            if (type == ItemType.Emotion)
                TryOnMakeUp();
            else if (type == ItemType.Hair)
                TryOnHair();
            else
            {
                Log.Info($"{Name}-{type}");
                Wear(type, Map.TargetClothingDisplayItem(type).itemId);
            }
        }
    }

    /// <summary>What the shop does not stock, she does without.</summary>
    private bool Lacks(ItemType type) => type == ItemType.Emotion ? !bemotion : FirstItem(type) is null && Map.Stocks(type);

    private void MoveToCDI()
    {
        // With iskin at 2 she goes once two items are worn. The flag bskin is set with the first
        // new tone and prevents a second visit.
        if (defaultClothing.Count > 0 && !bskin && currentItemEquip.Count >= iskin)
        {
            UseCustomizeItem(ItemType.Skin);
            return;
        }
        // The cast to a nullable type lets "nothing lacking" come out as null. Without it
        // FirstOrDefault would give the enum's zero value, as if that type were lacking.
        switch (defaultClothing.Keys.Where(Lacks).Cast<ItemType?>().FirstOrDefault())
        {
            case null:
                RandomPos();
                break;
            case { } type when customizeItem.Contains(type):
                UseCustomizeItem(type);
                break;
            case { } type:
                Visit(Map.TargetClothingDisplayItem(type));
                break;
        }
    }

    private void Visit(ClothingDisplayItem display) => WalkTo(display.Transform.Position, () =>
    {
        IdleAnim();
        dov = CallAfter(1, () =>
        {
            Log.Info("Bot Equip Item");
            Wear(display.itemType, display.itemId);
            dov = CallAfter(2, RandomPos);
        });
    });

    /// <summary>
    /// Type and id join into the item name, so Hair with "D07" gives "HairD07", while the score is
    /// looked up by the bare id.
    /// </summary>
    private void Wear(ItemType type, string id) =>
        EquipItem(type, $"{type}{id}", ItemEventRS.ItemGetScore(type, id), null, showPopup: true);
}
