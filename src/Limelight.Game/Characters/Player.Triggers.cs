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

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case ShopTags.Station:
                EnterStation(other.Object.Require<CustomizeItem>());
                break;
            case ShopTags.LuckyBox or ShopTags.Booster or ShopTags.ItemDrop:
                other.Object.Require<Pickup>().StartProgress();
                break;
            case ShopTags.Booth:
                other.Object.Require<Booth>().ShowOutLine();
                if (++boothTriggerCount == 1)
                    GamePlayEvent.OutlineActive(true);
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
            case ShopTags.LuckyBox or ShopTags.Booster or ShopTags.ItemDrop:
                other.Object.Require<Pickup>().StopProgress();
                break;
        }
    }

    private static void EnterStation(CustomizeItem station)
    {
        ItemEvent.UseService(station);
        if (TutManager.InstanceOrNull is not { TutData.Step: <= TutStep.GoLive } tutorial)
            return;

        if (station.itemType == ItemType.Skin)
            tutorial.HideTutPanel();
        else
            tutorial.MoveOnTo(station.itemType == ItemType.Hair ? TutStep.PickHair : TutStep.PickMakeUp);
    }
}
