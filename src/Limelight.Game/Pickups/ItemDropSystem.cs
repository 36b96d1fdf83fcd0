/*
 * Fills free ItemDrop slots with garments on a timer. StartDropItem runs DropWaves, which calls
 * DropItem after each 30 seconds; that draws a name, reserves a slot and loads the model, and Fill
 * puts it at an unused spot. The lists itemNames and usedPositions keep names and spots from
 * repeating: a spot comes free when its garment is claimed, a name only at ResetAfterPlay.
 */
using Limelight.Game.Items;

namespace Limelight.Game.Pickups;

/// <summary>Drops garments that are perfect for the theme in the aisles, wave after wave.</summary>
public sealed class ItemDropSystem : Component
{
    private const float WaveInterval = 30;
    private const int MostDraws = 100;

    public List<ItemDrop> itemDrops = [];

    /// <summary>At least as many as there are slots.</summary>
    public required List<Transform> _spawnPos;
    private readonly List<string> itemNames = [];
    public int dropCount = 2;
    private readonly List<int> usedPositions = [];

    public void StartDropItem()
    {
        StopDropItem();
        StartRoutine(DropWaves());
    }

    /// <summary>
    /// Ends the waves only; garments already placed stay until claimed or reset.
    /// </summary>
    public void StopDropItem() => StopAllRoutines();

    public void ResetAfterPlay()
    {
        itemNames.Clear();
        usedPositions.Clear();
        itemDrops.ForEach(slot => slot.ResetAfterPlay());
    }

    public void DropItem()
    {
        for (var i = 0; i < dropCount; i++)
        {
            if (GetItemName() is not { } name || Empty() is not { } slot)
                return;

            // Reserved before the load, or the next round of this loop could be given the same
            // slot.
            slot.IsFull = true;
            AssetService<string, Template>.LoadAssetAsync(AssetAddresses.Drop(name)).Then(model => Fill(slot, name, model), this);
        }
    }

    /// <summary>A perfect item that this play has not dropped yet, or null when the draws find none.</summary>
    public string? GetItemName()
    {
        for (var draw = 0; draw < MostDraws && ItemEventRS.PefectItemName() is { } name; draw++)
        {
            // Skipped draws count towards MostDraws too, so the loop ends even if nothing else
            // comes up.
            if (QuickAction.ConvertItemNameToItemType(name) is ItemType.Emotion or ItemType.Bracelet)
                continue;

            if (!itemNames.Contains(name) && World.App.Content.Addresses.Contains(AssetAddresses.Drop(name)))
            {
                itemNames.Add(name);
                return name;
            }

            Log.Warning($"The asset catalogue does not hold {name} to drop. Drawing again.");
        }

        return null;
    }

    public ItemDrop? Empty() => itemDrops.Find(slot => !slot.IsFull);

    public void RemovePosIndex(int index) => usedPositions.Remove(index);

    private IEnumerator<Wait> DropWaves()
    {
        while (true)
        {
            yield return Wait.Seconds(WaveInterval);
            DropItem();
        }
    }

    private void Fill(ItemDrop slot, string name, Template? model)
    {
        if (model is null)
        {
            slot.IsFull = false;
            return;
        }

        // With five spots and 1 and 3 in use, the pick is from 0, 2 and 4. It needs a free spot,
        // which is why _spawnPos must not be shorter than itemDrops.
        var spot = Chance.Pick(Enumerable.Range(0, _spawnPos.Count).Except(usedPositions).ToList());
        usedPositions.Add(spot);
        slot.SetItemName(name);
        slot.SetObj(model.Spawn(slot.Parent).Transform);
        slot.SetPosIndex(spot);
        slot.Transform.Position = _spawnPos[spot].Position;
        slot.Object.SetActive(true);
    }
}
