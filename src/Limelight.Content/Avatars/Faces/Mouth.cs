namespace Limelight.Content.Avatars.Faces;

/// <summary>What a face does with its lips.</summary>
public enum Mouth
{
    Smile,
    Full,
    Rosebud,
    Grin,
    Laugh,
    Smirk,
}
