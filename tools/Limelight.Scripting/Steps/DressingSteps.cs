using Limelight.Engine.Physics;
using Limelight.Engine.UI;
using Limelight.Game.Characters.Controls;
using Limelight.Game.Items;
using Limelight.Game.Shop;

namespace Limelight.Scripting.Steps;

/// <summary>Shopping: displays, stations, and a whole outfit for the theme.</summary>
public static class DressingSteps
{
    /// <summary>Ways to fill the six places that a full score needs, besides hair and make-up.</summary>
    private static readonly ItemType[][] Outfits =
    [
        [ItemType.Dress, ItemType.Shoes], [ItemType.Shirt, ItemType.Skirt, ItemType.Shoes],
        [ItemType.Shirt, ItemType.Pant, ItemType.Shoes], [ItemType.FullOutfit, ItemType.Shoes],
    ];

    extension(ScriptedPlayer player)
    {
        /// <summary>Every display of the shop, the nearest first.</summary>
        public IEnumerable<ClothingDisplayItem> Displays
        {
            get
            {
                var here = player.Play.player.Transform.Position;
                return MapNavigator.Instance.clothingDisplayItem.Values.SelectMany(displays => displays)
                    .OrderBy(display => Vector3.Distance(display.Transform.Position, here));
            }
        }

        /// <summary>Walks into a display's booth, looks at it and taps it.</summary>
        public void TapDisplay(ClothingDisplayItem display)
        {
            player.CloseColours();
            player.WalkTo(display.Transform.Position);
            player.LookTowards(display.Transform.Position);

            // Taps into the room count only once a second.
            player.Wait(0.6f);
            player.TapAt(PointOn(display));
            player.Wait(0.6f);
        }

        public void CloseColours()
        {
            if (!player.CanTap("Colours/Button"))
                return;
            player.Tap("Colours/Button");
            player.Wait(0.3f);
        }

        /// <summary>Walks into a station of a type that the shoppers leave alone, and waits for its panel.</summary>
        public void VisitStation(ItemType type)
        {
            player.CloseColours();
            var station = MapNavigator.Instance.customizeItem.GetValueByKey(type)![^1];
            player.WalkTo(station.endP.Position);
            player.WalkTo(station.Transform.Position);
            player.WaitUntil(() => player.Play.useService, timeout: 1);
            player.Wait(0.4f);
        }

        /// <summary>Taps an entry of the station's list.</summary>
        public void Choose(string itemName)
        {
            player.ScrollTo($"Stations/{itemName}");
            player.Tap($"Stations/{itemName}");
            player.Wait(0.3f);
        }

        public void LeaveStation()
        {
            player.Tap("Stations/Done");
            player.Wait(0.5f);
        }

        /// <summary>Gathers a perfect outfit of free items, and has hair and make-up done to match.</summary>
        public void DressToTheme()
        {
            var (items, avatar) = (player.Play.itemInforManager, player.Play.player);
            var outfit = Outfits.First(types => types.All(type => Perfect().Any(display => display.itemType == type)));
            foreach (var type in outfit)
                player.TapDisplay(Perfect().First(display => display.itemType == type));
            while (avatar.CountItemEquip() < 4 && Perfect().FirstOrDefault(Fits) is { } accessory)
            {
                player.TapDisplay(accessory);
                player.WaitUntil(() => !Fits(accessory), timeout: 1, $"{accessory.itemName} to be put on");
            }
            foreach (var type in (ItemType[])[ItemType.Hair, ItemType.Emotion])
            {
                player.VisitStation(type);
                player.Choose(items.itemScoreData.CLI(type)
                    .First(item => item.unlockBy == UnlockBy.Free && IsPerfect(type, QuickAction.IdOf(item.itemName))).itemName);
                player.LeaveStation();
            }

            bool IsPerfect(ItemType type, string id) => items.GetScore(type, id) == ItemScore.Perfect;

            IEnumerable<ClothingDisplayItem> Perfect() =>
                player.Displays.Where(display => display.unlock && IsPerfect(display.itemType, display.itemId));

            bool Fits(ClothingDisplayItem display)
            {
                var fits = false;
                avatar.CheckContradictionItem(display.itemType, () => fits = true);
                return fits;
            }
        }
    }

    /// <summary>A point of the screen at which nothing covers the display.</summary>
    private static Vector2 PointOn(ClothingDisplayItem display)
    {
        var camera = Camera.Main!;
        var middle = camera.WorldToScreen(display.Transform.ToWorld(display.Object.Require<Collider>().Centre)).Xy();
        var nearby = from x in Enumerable.Range(-4, 9)
                     from y in Enumerable.Range(-4, 9)
                     select new Vector2(x, y) * 12 * Canvas.Scale;
        foreach (var point in nearby.OrderBy(offset => offset.Length()).Select(offset => middle + offset))
        {
            if (HitTest.At(point)?.Get<RotateView>() is { } view
                && Raycasts.First(camera.RayThrough(point), camera.Far, view.layer)?.Object == display.Object)
                return point;
        }
        throw new InvalidOperationException($"{display.itemName} is hidden from the camera.");
    }
}
