namespace Limelight.Game.Pickups;

/// <summary>The gift box in the shop.</summary>
public sealed class LuckyBox : Pickup
{
    public LuckyBoxSystem system = null!;

    protected override void Claim() => system.UnlockAndEquipItem1();
}
