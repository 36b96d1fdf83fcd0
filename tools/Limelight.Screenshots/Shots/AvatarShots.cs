/*
 * Photographs avatars by dressing a fresh model, framing it and adding the view to a contact
 * sheet. One pass turns a single body through four yaws; the other builds a new model for each
 * make-up look and destroys it before the next.
 */
using Limelight.Content.Avatars.Faces;

namespace Limelight.Screenshots.Shots;

/// <summary>The base body from all round, and every make-up on skins of several tones.</summary>
public sealed class AvatarShots : IShot
{
    private static readonly uint[] SkinTones = [0xffdcc6, 0xfde5e3, 0xe8b28a, 0xb87a55, 0x80503a];

    public void Take(Studio studio)
    {
        Turnaround(studio);
        Faces(studio);
    }

    private static void Turnaround(Studio studio)
    {
        var model = studio.Dress("TattooD01");
        using var sheet = studio.Sheet("body", 4, 440, 900);
        foreach (var yaw in (int[])[0, 35, 90, 180])
        {
            studio.Frame(-0.05f, 1.78f, yaw);
            sheet.Add($"{yaw}°");
        }
        model.Object.Destroy();
    }

    private static void Faces(Studio studio)
    {
        using var sheet = studio.Sheet("make-up", 6, 320, 340);
        foreach (var look in MakeUp.Looks)
        {
            var model = studio.Dress(look.ItemName, $"Hair{look.Id}");
            model.SetSkinColor(Color.Hex(SkinTones[look.Number % SkinTones.Length]));
            // The remainder turns successive looks to -15, 0 and 15 degrees: number 4 leaves 1, so
            // its yaw is 0.
            studio.Frame(1.31f, 1.78f, yaw: look.Number % 3 * 15 - 15);
            sheet.Add($"{look.Id} {look.Title}");
            model.Object.Destroy();
        }
    }
}
