/*
 * Seats the player at a station and lets her go again. OnItemEvent sets currentCustomizeItem
 * before it calls UseService; the field keeps its station afterwards, so useService alone tells
 * whether she is seated. EndService does nothing when she is not, which lets PrepareShow call it
 * before every show.
 */
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.Shop;

namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    private const float CameraGlideTime = 0.25f;

    public CustomizeItem? currentCustomizeItem;
    public bool useService;

    /// <summary>Seats the player at <see cref="currentCustomizeItem"/> and opens its panels.</summary>
    public void UseService()
    {
        if (currentCustomizeItem is not { } station)
            return;
        player.TakePlaceAt(station);
        player.CanMove(false);
        // The salon's dyes are for her hair, not for the garment that she happened to try last.
        if (station.itemType == ItemType.Hair)
            currentItemEdit = player.FirstItem(ItemType.Hair);
        uiManager.ShowUI(station.uiType, UIManager.PanelTime);
        // The camera must stop following first, or the follow would work against the glide.
        // EndService calls CamFollowPlayer to take it up again.
        cam.Follow = cam.LookAt = null;
        cam.Transform.MoveTo(station.camP.Position, CameraGlideTime);
        cam.Transform.RotateTo(station.camP.Rotation, CameraGlideTime);
        // The camera pivot is turned half round from the direction that leads from charP to endP.
        playerRotation.Rotation = Rotations.Yaw(180) * Rotations.Facing(station.endP.Position - station.charP.Position);
        useService = true;
        uiManager.HideUI(UIType.InputHandlePanel, 0);
        station.UseService(UserType.Player);
    }

    public void EndService()
    {
        if (!useService || currentCustomizeItem is not { } station)
            return;
        uiManager.HideUI(station._hideUIType, UIManager.PanelTime);
        CamFollowPlayer();
        uiManager.ShowUI(UIType.InputHandlePanel, 0);
        player.Tele(station.endP.Position);
        player.IdleAnim();
        player.CanMove(true);
        player.EquipItemEffect(ItemType.Dress);
        player.Rotation(station.endP.LocalEulerAngles);
        // Cleared before the station is told, so a further EndService call from there would return
        // at once.
        useService = false;
        station.EndService();
    }
}
