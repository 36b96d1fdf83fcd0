/*
 * Gives the shared card a preset's items and texts, and passes the items and itself to the
 * callback when Equip runs.
 */
using Limelight.Game.Items;

namespace Limelight.Game.Customise;

/// <summary>The card of a preset outfit.</summary>
public sealed class CustomizationSelectionUI : CustomizationEntry
{
    public required List<ItemInfor> items;

    private Action<List<ItemInfor>, CustomizationSelectionUI>? equip;

    public List<ItemInfor> Items => items;

    protected override Wording Words => new(
        UnlockKeyOf(uiID), "claim_customize", $"Customize_Model_{uiID}", $"Model_{uiID}",
        $"#### Failed to claim item Customize_Model_{uiID}");

    /// <summary>
    /// Card 3 gives "Model3". Saved unlocks are looked up by this text, so changing its form would
    /// lock owned presets again.
    /// </summary>
    public static string UnlockKeyOf(int modelId) => $"Model{modelId}";

    public void SetUpButton(Action<List<ItemInfor>, CustomizationSelectionUI> equip, Action unequip)
    {
        this.equip = equip;
        SetUpButton(unequip);
    }

    public override void Equip() => equip?.Invoke(items, this);
}
