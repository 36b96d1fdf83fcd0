using Limelight.Engine.Physics;
using Limelight.Game.Items;
using Limelight.Game.Play;
using Limelight.Game.Shop;

namespace Limelight.Game.Characters;

public sealed partial class Player : ITriggerListener
{
    public int boothTriggerCount;

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case ShopTags.Station:
                ItemEvent.UseService(other.Object.Require<CustomizeItem>());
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
        }
    }
}
