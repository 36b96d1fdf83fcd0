using Limelight.Game.Pickups;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    // The pickups are built after the manager, and wired to it then.
    public LuckyBoxSystem luckyBoxSystem = null!;
    public BoosterDropSystem boosterDropSystem = null!;
    public ItemDropSystem itemDropSystem = null!;

    private void StartPickups()
    {
        if (UserDataService.GetPlayCount() == 0)
            return;

        luckyBoxSystem.ShowLockyBox();
        itemDropSystem.StartDropItem();
    }

    /// <summary>A ring that went on filling would ask for its ad over the show.</summary>
    private void StopPickups()
    {
        itemDropSystem.StopDropItem();
        foreach (var pickup in room.GetAllInChildren<Pickup>())
            pickup.StopProgress();
    }
}
