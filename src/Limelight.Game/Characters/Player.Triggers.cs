/*
 * Answers the trigger zones that the player walks into, by the tag of the object touched. Stations
 * serve her at once, booths show an outline while she is near, and pickups run their progress from
 * entry to exit. Leaving a station does nothing, since MeetPickup gives null for its tag.
 */
using Limelight.Engine.Physics;
using Limelight.Game.Items;
using Limelight.Game.Pickups;
using Limelight.Game.Play;
using Limelight.Game.Shop;
using Limelight.Game.Tutorial;

namespace Limelight.Game.Characters;

public sealed partial class Player : ITriggerListener
{
    public int boothTriggerCount;
    private LuckyBox? luckyBox;
    private Booster? booster;
    private ItemDrop? itemDrop;

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case ShopTags.Station:
                EnterStation(other.Object.Require<CustomizeItem>());
                break;
            case ShopTags.Booth:
                other.Object.Require<Booth>().ShowOutLine();
                // Booths can overlap, so the event goes out at the first entry and the last exit.
                // Entering A and B counts 1, 2; leaving A gives 1 and no event, and leaving B
                // gives 0 and switches the outline off.
                if (++boothTriggerCount == 1)
                    GamePlayEvent.OutlineActive(true);
                break;
            default:
                MeetPickup(other.Object)?.StartProgress();
                break;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        switch (other.Object.Tag)
        {
            case ShopTags.Booth:
                other.Object.Require<Booth>().HideOutLine();
                if (--boothTriggerCount == 0)
                    GamePlayEvent.OutlineActive(false);
                break;
            default:
                MeetPickup(other.Object)?.StopProgress();
                break;
        }
    }

    private Pickup? MeetPickup(SceneObject touched) => touched.Tag switch
    {
        ShopTags.LuckyBox => luckyBox ??= touched.Require<LuckyBox>(),
        ShopTags.Booster => booster = touched.Require<Booster>(),
        ShopTags.ItemDrop => itemDrop = touched.Require<ItemDrop>(),
        _ => null,
    };

    private static void EnterStation(CustomizeItem station)
    {
        ItemEvent.UseService(station);
        // The comparison relies on the declared order of TutStep. Without a tutorial, or past
        // GoLive, the station has still done its service above.
        if (TutManager.InstanceOrNull is not { TutData.Step: <= TutStep.GoLive } tutorial)
            return;

        if (station.itemType == ItemType.Skin)
            tutorial.HideTutPanel();
        else
            tutorial.MoveOnTo(station.itemType == ItemType.Hair ? TutStep.PickHair : TutStep.PickMakeUp);
    }
}
