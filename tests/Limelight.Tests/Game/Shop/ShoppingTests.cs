/*
 * Plays the shop the way a player would and then checks the game behind the screen. `Player` taps
 * displays, swatches and panels of a running game, `Play` exposes what she wears, and
 * `UserDataService` holds the gold. `OpenHome` has to come first in a test, since it brings up the
 * game that the other calls act on; where a test needs a certain purse, it sets the saved record
 * in that same call. `Player.Wait` lets game time pass between an action and the effect that is
 * checked.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Scenes;
using Limelight.Engine.Physics;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;
using Limelight.Game.Shop;
using Limelight.Game.Shop.Lists;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Game.Shop;

public sealed class ShoppingTests : PlayedGame
{
    private ItemInforSO Catalogue => Play.itemInforManager.itemScoreData;

    [Fact]
    public void A_garment_is_worn_from_inside_its_booth_and_then_dyed_and_taken_off()
    {
        OpenHome().StartPlay();
        var dress = Player.Displays.Last(display => display is { unlock: true, itemType: ItemType.Dress });
        // The click goes straight to the display while she stands at one of the navigator's
        // places. It must not dress her, which shows that a click alone is not enough.
        Player.WalkTo(MapNavigator.Instance.randomPos[3].Position);
        dress.OnClick();
        Player.Wait(0.2f);
        Assert.Null(Play.player.FirstItem(ItemType.Dress));

        Player.TapDisplay(dress);
        Player.Tap("Colours/Swatch 5");
        var worn = Play.player.FirstItem(ItemType.Dress)!;
        Assert.Equal((dress.itemName, 5), (worn.itemName, worn.colorIndex));
        // Swatch 5 has to agree in three places: the worn item's `colorIndex`, entry 5 of the
        // picker's colours and the second material of the garment's mesh.
        Assert.Equal(Play.colorPickerSystem.colors[5].color, worn.Object.GetInChildren<MeshRenderer>()!.Materials[1].BaseColor);

        Player.Tap("Outfit");
        Player.Tap("Worn item/Take off");
        Player.Wait(0.5f);
        // Taking off the dress leaves a count of zero, so nothing else may have been put on along
        // the way.
        Assert.Equal(0, Play.player.CountItemEquip());
        Assert.False(Player.Sees("Colours") || Player.Sees("Worn item"));
    }

    [Fact]
    public void A_price_is_red_and_brings_the_gold_offer_until_it_can_be_paid()
    {
        // An empty purse makes any price above zero too high, so the first tap must bring the
        // offer and leave the display locked.
        OpenHome(record => record.gold = 0).StartPlay();
        var display = Player.Displays.First(display => display.unlockBy == UnlockBy.Gold);
        var price = display.unlockBtn!.GetInChildren<BuyItemByGoldBtn>()!.priceTxt;
        Player.TapDisplay(display);
        Assert.Equal((false, Color.Red), (display.unlock, price.Color));
        Player.Tap("Need gold? popup/No thanks");

        // The purse now holds exactly the price, the smallest sum that may buy. The label has to
        // lose its red with no wait in between, and the purchase below has to end at 0 gold.
        UserDataService.AddGold(display.price);
        Assert.NotEqual(Color.Red, price.Color);
        Player.Wait(0.3f);
        Player.TapDisplay(display);
        Assert.Equal((0, display.itemName), (UserDataService.GetGold(), Play.player.FirstItem(display.itemType)?.itemName));
        Assert.False(display.unlockBtn.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hairstyle_that_was_won_elsewhere_is_worn_without_paying_out(bool whileTheListIsOpen)
    {
        OpenHome().StartPlay().VisitStation(ItemType.Hair);
        var style = Catalogue.Hair.First(item => item.unlockBy == UnlockBy.Gold).itemName;
        // With the list open, its row already exists when the style is unlocked and has to catch
        // up. With the list closed, the unlock comes first and the next visit has to show it.
        if (!whileTheListIsOpen)
            Player.LeaveStation();
        // Unlocking through the data service with a price of 0 goes past the list's own buy
        // button, so the balance of 500 must be untouched after the style is chosen.
        UserDataService.TryUnlockItem(0, style, null);
        if (!whileTheListIsOpen)
            Player.VisitStation(ItemType.Hair);

        Player.Choose(style);
        Assert.Equal((500, style), (UserDataService.GetGold(), Play.player.FirstItem(ItemType.Hair)?.itemName));
        Assert.False(Player.Sees($"{style}/Buy"));
    }

    [Fact]
    public void A_garment_that_was_won_elsewhere_is_worn_from_its_display_without_paying_out()
    {
        OpenHome().StartPlay();
        var display = Player.Displays.First(display => display.unlockBy == UnlockBy.Gold);
        // The display already stands in the room as locked when this unlock happens. The tap has
        // to go by the saved record, or she would pay for something she owns.
        UserDataService.TryUnlockItem(0, display.itemName, null);

        Player.TapDisplay(display);
        Assert.Equal((500, display.itemName), (UserDataService.GetGold(), Play.player.FirstItem(display.itemType)?.itemName));
        Assert.False(display.unlockBtn!.ActiveSelf);
    }

    [Fact]
    public void The_salons_dyes_leave_clothes_alone_and_its_panels_go_with_the_visit()
    {
        // Shoes are put on first so that there is a garment which the salon's dyes could wrongly
        // colour.
        OpenHome().StartPlay()
            .TapDisplay(Player.Displays.First(display => display is { unlock: true, itemType: ItemType.Shoes }));
        Player.VisitStation(ItemType.Hair);
        // One dye is tapped before a hairstyle is chosen and another after it. The shoes must
        // still have colour 0 at the end, while the hair carries 7, the last one tapped.
        Player.Tap("Hair dyes/Swatch 4");
        Player.Choose("HairD01");
        Player.Tap("Hair dyes/Swatch 7");
        Player.LeaveStation();

        Assert.Equal((0, 7),
            (Play.player.FirstItem(ItemType.Shoes)!.colorIndex, Play.player.FirstItem(ItemType.Hair)!.colorIndex));
        Assert.False(UIManager.Instance.CheckUIShow(UIType.HairStylePanel, UIType.HairStyleColorPanel, UIType.ItemColorPanel));
        Assert.False(Play.useService);
    }

    [Fact]
    public void A_print_is_paid_for_once_comes_off_again_and_is_offered_only_for_the_shirt()
    {
        OpenHome(record => record.gold = 5000).StartPlay();
        Player.TapDisplay(Player.Displays.First(display => display is { unlock: true, itemType: ItemType.Shoes }));
        // Only a garment whose name is listed in `decals` can take a print, so the display is
        // picked by that list and not by its type.
        Player.TapDisplay(Player.Displays.First(display => display.unlock && Catalogue.decals.Contains(display.itemName)));
        var print = Play.itemInforManager.decalSystem!.decals.First(decal => decal.unlockBy == UnlockBy.Gold);
        Player.Tap(print);
        // The second tap is on a print that is now owned: the balance must fall by one price, not
        // two.
        Player.Tap(print);

        var shirt = Play.player.FirstItem(ItemType.Shirt)!.Object.GetInChildren<MeshRenderer>()!;
        Assert.Equal(5000 - print.price, UserDataService.GetGold());
        Assert.Same(print.texture, shirt.Materials[2].BaseMap);
        // `Decal 0` takes the print off. The third material then has no texture and an alpha of 0,
        // so the layer does not show as a plain coat over the shirt.
        Player.Tap("Decal 0");
        Assert.Equal((null, 0f), (shirt.Materials[2].BaseMap, shirt.Materials[2].BaseColor.A));

        Player.Tap("Outfit");
        // Selecting the shoes in the outfit list must take the prints away but keep the colours,
        // as shoes can be dyed.
        Player.Tap(Play.cabinSystem.items.Single(row => row.itemType == ItemType.Shoes));
        Player.Wait(0.5f);
        Assert.False(Player.Sees("Prints"));
        Assert.True(Player.CanTap("Close colours"));
    }

    [Fact]
    public void A_wall_fades_while_it_hides_the_player()
    {
        OpenHome();
        // `Assert.Same` compares references, so the mesh has to be given these very arrays and not
        // copies of them.
        Material[] solid = [Material.Toon], faded = [Material.Unlit];
        var mesh = new MeshRenderer { Model = BaseBody.Skin, Materials = solid };
        // The wall stands two units from her along Z, between her and the view. Turning the view
        // by 90 degrees moves it out of the way.
        Player.Host.World.Add(new SceneObject("Wall").At(Play.player.Transform.Position + new Vector3(0, 1, 2)).With(
            new BoxCollider { Size = new(1, 4, 0.2f) },
            new SwitchTransparentMaterial { mesh = mesh, originalMaterial = solid, transparentMaterial = faded }))
            .OnLayer(SceneLayers.Walls);
        Player.Wait(0.1f);
        Assert.Same(faded, mesh.Materials);

        Player.TurnViewTo(90);
        Assert.Same(solid, mesh.Materials);
    }

    [Fact]
    public void The_stick_steers_by_the_camera_at_one_speed_in_any_window()
    {
        // The window is much wider than it is high, so a stick whose reach depended on the
        // window's width would change her speed here.
        OpenHome().Host.App.ScreenSize = new(2560, 1080);
        Player.TurnViewTo(90);
        var start = Play.player.Transform.Position;
        Player.Hold("Stick");
        Player.MoveTo(Player.Pointer + new Vector2(0, 30));
        Player.Wait(0.5f);
        Player.Release();
        Player.Wait(0.5f);

        // Half a second of walking covers 2 units, hence 4 a second. Pushing the stick up leads
        // along world X because the view is turned by 90 degrees, and the wait after the release
        // must add no further way.
        Assert.InRange(Vector3.Distance(Play.player.Transform.Position, start + new Vector3(2, 0, 0)), 0, 0.25f);
    }
}
