using Limelight.Game.Pickups;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    public LuckyBoxSystem? luckyBoxSystem;
    public BoosterDropSystem? boosterDropSystem;
    public ItemDropSystem? itemDropSystem;

    private void StartPickups()
    {
        if (UserDataService.GetPlayCount() == 0)
            return;

        luckyBoxSystem?.ShowLockyBox();
        itemDropSystem?.StartDropItem();
    }

    /// <summary>A ring that went on filling would ask for its ad over the show.</summary>
    private void StopPickups()
    {
        itemDropSystem?.StopDropItem();
        foreach (var pickup in room.GetAllInChildren<Pickup>())
            pickup.StopProgress();
    }
}
