/*
 * Labels each ItemEvent with its kind, by which a listener knows which fields to read.
 */
namespace Limelight.Game.Items;

/// <summary>The kinds of <see cref="ItemEvent"/>.</summary>
public enum ItemEventType
{
    EquipItem = 0,
    UnequipItem = 1,
    UseService = 2,
    EndService = 3,
    SelectItemEdit = 4,
    EditItemColor = 5,
    EditDecal = 6,
    UnequipUpdateUI = 7,
    UnlockItem = 8,
    WearingCreateUI = 9,
}
