/*
 * Moves a highlight between swatches, either when UpdateUI shows the colour an item already has or
 * when a tap sends a new colour and its list index through ItemEvent.
 */
using Limelight.Game.Items;

namespace Limelight.Game.Shop.Pickers;

/// <summary>A set of swatches, of which one is highlighted.</summary>
public sealed class ColorPickerSystem : Component
{
    public bool isSkin;
    public required List<ColorPicker> colors;
    public ColorPicker? currentColor;

    public void UpdateUI(BaseItem? item)
    {
        if (!isSkin && item is not null)
            Highlight(colors[item.colorIndex]);
    }

    protected override void OnFirstFrame()
    {
        // A swatch that UpdateUI has already highlighted is kept; otherwise the first one starts.
        Highlight(currentColor ?? colors[0]);
        foreach (var (index, swatch) in colors.Index())
        {
            swatch.selectBtn.OnClick.Add(() =>
            {
                ItemEvent.EditItemColor(swatch.color, index, swatch.isSkin);
                Highlight(swatch);
            });
        }
    }

    private void Highlight(ColorPicker swatch)
    {
        currentColor?.Unselect();
        currentColor = swatch;
        swatch.Select();
    }
}
