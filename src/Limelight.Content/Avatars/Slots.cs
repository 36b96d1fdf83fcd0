using Limelight.Game.Items;

namespace Limelight.Content.Avatars;

/// <summary>The material slots of the body and of everything that it wears.</summary>
public static class Slots
{
    /// <summary>Keeps the colours that it was drawn in.</summary>
    public const int Trim = 0;

    /// <summary>Drawn in white and greys, and multiplied by the item's colour or the skin's tone.</summary>
    public const int Dyed = BaseItem.DyeSlot;

    /// <summary>Shows a decal or a tattoo.</summary>
    public const int Print = BaseItem.DecalSlot;
}
