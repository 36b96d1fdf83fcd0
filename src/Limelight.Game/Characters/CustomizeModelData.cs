using Limelight.Game.Items;

namespace Limelight.Game.Characters;

/// <summary>A preset outfit.</summary>
public sealed record CustomizeModelData(Sprite thumbSpr, UnlockBy unlockBy, int price, List<ItemInfor> items);
