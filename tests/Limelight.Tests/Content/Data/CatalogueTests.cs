/*
 * Wears the whole catalogue on a headless model to prove that the data, the models and the scoring
 * agree. The constructor puts the stylist manager and then one player character into a shared
 * world, and steps once before a test may use them. Tests equip items by name and step the host
 * twice before they read anything back. The stylist supplies the slots and the starter sets, and
 * the character answers with its score, its worn items and the types it pushes off.
 */
using Limelight.Content;
using Limelight.Content.Avatars;
using Limelight.Content.Data;
using Limelight.Game.Characters;
using Limelight.Game.Items;
using Limelight.Game.Play;
using Limelight.Scripting;
using static Limelight.Game.Items.ItemType;

namespace Limelight.Tests.Content.Data;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// How many entries a type must have. A type that is not listed must have exactly 3, because
    /// the lookup falls back to that number.
    /// </summary>
    private static readonly Dictionary<ItemType, int> Promised = new()
    {
        [Hair] = 35, [Emotion] = 18, [Shirt] = 12, [Dress] = 12, [Shoes] = 12, [Pant] = 6, [Skirt] = 6, [FullOutfit] = 6,
        [Hat] = 6,
    };

    private readonly HeadlessHost _host = new(GameContent.Create());
    private readonly ItemInforSO _catalogue = Catalogue.Create();
    private readonly Character _model = new() { isPlayer = true };
    private readonly ItemInforManager _stylist;

    public CatalogueTests()
    {
        _stylist = _host.Add(Styling.Manager(_catalogue));
        _host.World.Add(Avatar.Build("Model", _model));
        _host.Step();
    }

    /// <summary>
    /// One theme stands for its whole group, namely the first that is listed, so the scoring test
    /// runs once for each group.
    /// </summary>
    public static TheoryData<string> ThemeOfEachGroup =>
        [.. Themes.All.DistinctBy(theme => theme.Group).Select(theme => theme.Name)];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_category_is_complete_and_every_entry_can_be_worn_with_all_its_bones()
    {
        foreach (var type in Enum.GetValues<ItemType>().Except([Skin, Tattoo]))
        {
            var entries = _catalogue.CLI(type);
            // Both number and order count: six hats must be named HatD01 to HatD06, with no gap.
            Assert.Equal(Enumerable.Range(1, Promised.GetValueOrDefault(type, 3)).Select(n => $"{type}D{n:00}"),
                entries.Select(e => e.itemName));
            foreach (var entry in entries)
            {
                // Holds both ways: a gold item needs a price above zero, and an item unlocked in
                // another way must not have one.
                Assert.Equal(entry.unlockBy == UnlockBy.Gold, entry.price > 0);
                _model.EquipItem(type, entry.itemName, 0);
                _host.Step(2);
                if (type != Emotion)
                    Assert.All(_model.FirstItem(type)!.SkinnedMesh, part => Assert.Equal(part.BindPoses.Count, part.Bones.Count));
            }
        }

        Assert.DoesNotContain(_host.Machine.Log.Lines, line => line.StartsWith("Load Failed"));
        Assert.Equal([6, 6, 6, 6], _catalogue.decals.Values.Select(decals => decals.Count));
    }

    [Theory]
    [MemberData(nameof(ThemeOfEachGroup))]
    public void The_free_starter_set_reaches_the_top_score_and_the_stylist_counts_what_can_be_worn(string theme)
    {
        GamePlayEvent.RandomTheme(theme);
        foreach (var starter in _stylist.itemInBasicTheme.GetValueByKey(_stylist._originTheme)!.Values.Select(items => items[0]))
            Wear(starter);
        Assert.Equal(25, _model.GetScore());

        foreach (var mainGarment in (ItemType[])[Dress, Shirt, FullOutfit])
        {
            // The main garment and what goes with it come last, and push off whatever contradicts them.
            var perfect = _stylist.itemSlots.Values.Where(items => items.Count > 0).Select(items => items[0]);
            // False sorts before true, so for Shirt the shirt, trousers and skirt are worn last,
            // and a belt comes just before them as the last of the rest. OrderBy reads the whole
            // query before it hands out the first item, so wearing cannot disturb the order.
            foreach (var item in perfect.OrderBy(item =>
                item.itemType == mainGarment || (mainGarment == Shirt && item.itemType is (Pant or Skirt)))
                .ThenBy(item => item.itemType == Belt))
                Wear(item);
            Assert.Equal(_model.currentItemEquip.Count, _stylist.ItemCount(mainGarment));
        }
    }

    [Fact]
    public void The_types_of_a_slot_group_push_each_other_off()
    {
        foreach (var types in _stylist.itemSlots.Keys.Select(slot => slot.itemTypes))
        {
            // The first argument is the superset: a type may push off more than its slot mates,
            // but not fewer. A type without an entry passes only if it is alone in its slot.
            foreach (var type in types)
                Assert.Subset((_model.contradictionItems.GetValueByKey(type) ?? []).ToHashSet(), types.Except([type]).ToHashSet());
        }
    }

    private void Wear(ItemInforManager.ItemSlotInfor item)
    {
        _model.EquipItem(item.itemType, item.itemName, ItemEventRS.ItemGetScore(item.itemType, item.itemId));
        _host.Step(2);
    }
}
