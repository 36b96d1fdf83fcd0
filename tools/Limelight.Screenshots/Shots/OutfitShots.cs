/*
 * Dresses models in random but repeatable outfits and pictures them in motion, one sheet per
 * activity. Mix chooses the item types and then one design for each; Show wears the result, starts
 * the activity and lets it run before framing.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Data;
using Limelight.Content.Motion;
using Limelight.Game.Characters;
using Limelight.Game.Items;

namespace Limelight.Screenshots.Shots;

/// <summary>Outfits mixed at random from the whole wardrobe and set in motion, to show what pokes through what.</summary>
public sealed class OutfitShots : IShot
{
    private const int Outfits = 24;
    private const double ShareOfExtras = 0.3;

    /// <summary>
    /// Outfits take these in rotation. Dress stands twice, so it is the base of 10 of the 24
    /// outfits.
    /// </summary>
    private static readonly ItemType[][] Foundations =
    [
        [ItemType.Dress],
        [ItemType.Shirt, ItemType.Pant],
        [ItemType.Shirt, ItemType.Skirt],
        [ItemType.Dress],
        [ItemType.FullOutfit],
    ];

    public void Take(Studio studio)
    {
        Show(studio, "walking", yaw: 50, model => model.MoveAnim());
        Show(studio, "walking-away", yaw: 160, model => model.MoveAnim());
        Show(studio, "sitting", yaw: 40, model => model.SitAnim());
        Show(studio, "dancing", yaw: -15, model => model.PlayDanceAnim(SongDances.States[4]));
        Show(studio, "dancing-sideways", yaw: -105, model => model.PlayDanceAnim(SongDances.States[1]));
    }

    private static void Show(Studio studio, string activity, float yaw, Action<Character> start)
    {
        using var sheet = studio.Sheet($"outfits-{activity}", 8, 250, 440);
        // The fixed seed gives every activity the same 24 outfits, so sheets can be compared cell
        // by cell. Using these dice for anything else would change the outfits that follow.
        var dice = new Random(Outfits);
        foreach (var number in Enumerable.Range(0, Outfits))
        {
            var items = Mix(Foundations[number % Foundations.Length], dice);
            var model = studio.Dress(items.Select(item => item.ItemName));
            start(model);
            // Run-up grows from 40 frames to 201, which catches the outfits at different moments
            // of the movement.
            studio.Pose(40 + number * 7);
            studio.Frame(-0.05f, 1.9f, yaw);
            // The base comes first in the list, so three names cover it and the shoes, and for a
            // one-piece base the hair as well.
            sheet.Add(string.Join(' ', items.Take(3).Select(item => item.ItemName)));
            model.Object.Destroy();
        }
    }

    private static List<ItemDesign> Mix(ItemType[] foundation, Random dice)
    {
        var shelves = Wardrobe.Wearables.ToLookup(wearable => wearable.Design.Type, wearable => wearable.Design);
        List<ItemType> types = [.. foundation, ItemType.Shoes, ItemType.Hair];
        // Except copies the types into its own set as the loop starts, so adding to the list
        // inside the loop is allowed.
        foreach (var extra in shelves.Select(shelf => shelf.Key).Except(types))
        {
            // Extras accepted earlier count too: one is left out when its rule removes any type
            // chosen so far.
            var clashes = SlotRules.Contradictions.Any(rule => rule.Type == extra && rule.Removed.Intersect(types).Any());
            if (!clashes && dice.NextDouble() < ShareOfExtras)
                types.Add(extra);
        }

        return [.. types.Select(type => shelves[type].ElementAt(dice.Next(shelves[type].Count())))];
    }
}
