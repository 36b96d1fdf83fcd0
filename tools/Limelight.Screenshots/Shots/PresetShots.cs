/*
 * Dresses one model per preset in the preset's items, adds it to a single sheet under its title,
 * and destroys it before the next is dressed.
 */
using Limelight.Content.Data;

namespace Limelight.Screenshots.Shots;

/// <summary>Every preset outfit, as it is worn.</summary>
public sealed class PresetShots : IShot
{
    public void Take(Studio studio)
    {
        using var sheet = studio.Sheet("presets", 6, 300, 520);
        foreach (var (id, preset) in Presets.All.Index())
        {
            var model = studio.Dress(preset.items.Select(item => item.itemName));
            studio.Frame(-0.05f, 1.95f, 15);
            sheet.Add(Presets.TitleOf(id));
            model.Object.Destroy();
        }
    }
}
