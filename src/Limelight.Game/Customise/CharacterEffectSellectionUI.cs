/*
 * Gives the shared card its effect: the id and the body or foot placing, the texts built from
 * uiID, and a callback that Equip runs with the id and the card itself.
 */
using Limelight.Game.Characters;

namespace Limelight.Game.Customise;

/// <summary>The card of a character effect.</summary>
public sealed class CharacterEffectSellectionUI : CustomizationEntry
{
    public required EffectType effectType;
    public required string effectID;

    private Action<string, CharacterEffectSellectionUI>? equip;

    public EffectType EffectType => effectType;
    public string EffectID => effectID;

    protected override Wording Words => new(
        $"Effect{uiID}", "claim_character_effect", $"Character_Effect_{uiID}", $"Character_Effect_{uiID}",
        $"#### Failed to claim character effect_{uiID}");

    public void SetUpButton(Action<string, CharacterEffectSellectionUI> equip, Action unequip)
    {
        // Stored before the base wires the buttons; until then Equip does nothing.
        this.equip = equip;
        SetUpButton(unequip);
    }

    public override void Equip() => equip?.Invoke(effectID, this);
}
