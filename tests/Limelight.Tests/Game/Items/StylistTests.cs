/*
 * Checks which items the stylist picks and what the static item queries answer. The constructor
 * adds the manager, steps the host, announces a theme and then listens for item requests, each of
 * which must score Perfect. Their types gather in _picks in the order of the requests, which the
 * tests compare after calling StylistEquipItem.
 */
using Limelight.Content.Data;
using Limelight.Game.Items;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Scripting;
using static Limelight.Game.Items.ItemType;

namespace Limelight.Tests.Game.Items;

public sealed class StylistTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ItemInforManager _stylist;
    private readonly List<ItemType> _picks = [];

    public StylistTests()
    {
        _stylist = _host.Add(Styling.Manager(Catalogue.Create()));
        _host.Step();
        GamePlayEvent.RandomTheme("Royal Ball");
        EventBus.Listen<ItemEvent>(request =>
        {
            Assert.Equal(ItemScore.Perfect, ItemEventRS.ItemGetScore(request.itemType, request.itemId));
            _picks.Add(request.itemType);
        });
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Bigbow must not be taken for Bow, and a lower-case prefix still counts. The last two names
    /// both come out as Glasses, one of them with no prefix at all.
    /// </summary>
    [Theory]
    [InlineData("BowD01", Bow)]
    [InlineData("BigbowD01", Bigbow)]
    [InlineData("pantD10", Pant)]
    [InlineData("CapeD01", Glasses)]
    [InlineData("D1", Glasses)]
    public void A_name_resolves_to_its_type(string name, ItemType type) =>
        Assert.Equal(type, QuickAction.ConvertItemNameToItemType(name));

    [Fact]
    public void A_beginner_gets_the_whole_starter_set_but_for_what_is_perfect_already()
    {
        // Hair already scores 5 and is left alone, while Shoes at 3 are picked anew.
        _stylist.StylistEquipItem([Worn(Hair, 5), Worn(Shoes, 3)], Skin, 0);
        Assert.Equal([Dress, Shoes, Emotion, Hat, Necklace], _picks);
    }

    [Fact]
    public void Later_it_makes_two_picks_and_fills_empty_places_before_it_replaces_poor_items()
    {
        UserDataService.CompleteBasicTheme();
        // Belt is the only empty place, as the emotion is passed separately with a score of 5.
        // Dress and Shoes are both poor, but Belt takes the first of the two picks, which leaves
        // room for Dress alone.
        var worn = _stylist.newDressSet.Select(slot => slot.itemTypes[0]).Except([Emotion, Belt])
            .Select(type => Worn(type, type is Dress or Shoes ? 3 : 5));

        _stylist.StylistEquipItem([.. worn], Dress, emoScore: 5);

        Assert.Equal([Belt, Dress], _picks);
    }

    [Fact]
    public void With_an_unknown_theme_or_no_manager_the_queries_give_their_defaults()
    {
        GamePlayEvent.RandomTheme("No such theme");
        _stylist.StylistEquipItem([], Skin, 0);
        Assert.Empty(_picks);
        Assert.Null(ItemEventRS.PefectItemName());
        // An item that the catalogue lacks costs 0, and prices do not depend on a known theme.
        Assert.Equal((500, 450, 0), (Price("DressD01"), Price("DressD07"), Price("DressD99")));

        _stylist.Object.Destroy();
        _host.Step();
        // The same dress cost 450 a moment ago, so prices are read through the living manager.
        Assert.Equal(0, Price("DressD07"));
        Assert.Null(ItemEventRS.GetItemIcon(Dress, "D01"));

        static int Price(string name) => ItemEventRS.GetItemPrice(name);
    }

    private static BaseItem Worn(ItemType type, int score) => new() { iType = type, iId = "D01", score = score };
}
