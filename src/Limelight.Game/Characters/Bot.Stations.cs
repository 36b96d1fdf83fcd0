/*
 * Runs a shopper's visit to a hair, make-up or skin station. UseCustomizeItem walks her there,
 * BeginService takes the station and seats her, and a chain of timers in _treatment then tries one
 * look after another. The last timer calls EndService, whose stroll starts with LeaveStation and
 * so frees the station. The pair targetCustomizeItem and _isSeated records whether there is one to
 * free.
 */
using Limelight.Game.Items;
using Limelight.Game.Shop;

namespace Limelight.Game.Characters;

public sealed partial class Bot
{
    private const int HairStyles = 35, MakeUps = 18;
    private const float ConsultationTime = 7, TimePerLook = 2;

    /// <summary>The station that she is heading for or sitting at.</summary>
    public CustomizeItem? targetCustomizeItem;

    private bool _isSeated;
    /// <summary>
    /// Kept apart from dov, so StopRandomMove, which cancels only wait and dov, lets a running
    /// treatment finish.
    /// </summary>
    private Tween? _treatment;

    private static string RandomId(int count) => $"D{Chance.Between(1, count):00}";

    private void UseCustomizeItem(ItemType itemType)
    {
        LeaveStation();
        if (Map.TargetCustomize(itemType) is not { } station)
        {
            RandomPos();
            return;
        }
        targetCustomizeItem = station;
        WalkTo(station.Transform.Position, () =>
        {
            // Nothing reserves the station during the walk, so it is checked on arrival. If it is
            // taken, she asks the map again.
            if (station.userType == UserType.None)
                BeginService(station);
            else
                UseCustomizeItem(itemType);
        });
    }

    private void BeginService(CustomizeItem station)
    {
        station.UseService(UserType.Bot);
        _isSeated = true;
        TakePlaceAt(station);
        Action<int> firstLook = station.itemType switch
        {
            ItemType.Hair => EquipHair,
            ItemType.Emotion => EquipEmotion,
            _ => SwicthSkinColor,
        };
        // The number drawn is how many looks she tries. It falls by one in Admire, so 3 gives
        // looks at 3, 2 and 1, and then she leaves.
        _treatment = CallAfter(ConsultationTime, () => firstLook(Chance.Between(3, 5)));
    }

    private void EquipHair(int useCount)
    {
        UnequipItem(ItemType.Hair);
        _treatment = CallAfter(0.5f, () =>
        {
            TryOnHair();
            Admire(EquipHair, useCount);
        });
    }

    private void EquipEmotion(int useCount)
    {
        TryOnMakeUp();
        bemotion = true;
        Admire(EquipEmotion, useCount);
    }

    private void SwicthSkinColor(int useCount)
    {
        SetSkinColor(Chance.Pick(DraftString.BotSkinTones));
        bskin = true;
        Admire(SwicthSkinColor, useCount);
    }

    /// <summary>Takes a moment over a new look, then tries the next one or leaves.</summary>
    private void Admire(Action<int> nextLook, int useCount) =>
        _treatment = CallAfter(TimePerLook, useCount > 1 ? () => nextLook(useCount - 1) : EndService);

    private void TryOnHair() => Wear(ItemType.Hair, RandomId(HairStyles));

    /// <summary>
    /// Two arguments select the Character method that loads a make-up, not the int overload above.
    /// </summary>
    private void TryOnMakeUp() => EquipEmotion($"{ItemType.Emotion}{RandomId(MakeUps)}", null);

    private void EndService() => RandomPos();

    /// <summary>Frees her station; one that she was only heading for may be someone else's by now.</summary>
    private void LeaveStation()
    {
        // Killed first, or a pending look would still change her after she has left.
        _treatment?.Kill();
        if (_isSeated)
            targetCustomizeItem?.EndService();
        (targetCustomizeItem, _isSeated) = (null, false);
    }
}
