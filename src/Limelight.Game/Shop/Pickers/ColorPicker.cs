/*
 * Holds the parts of one swatch, whose outline ColorPickerSystem switches through Select and
 * Unselect, and takes its colour from the icon for skin, else from the main image.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Shop.Pickers;

/// <summary>One swatch of a dye or a skin tone.</summary>
public sealed class ColorPicker : Component
{
    public required Image mainImg, iconImg;
    public SceneObject? icon;
    public required SceneObject outLine;
    public required Button selectBtn;
    public bool isSkin;

    public Color color => (isSkin ? iconImg : mainImg).Color;
    public bool iSkin => isSkin;

    public void Select() => outLine.SetActive(true);

    public void Unselect() => outLine.SetActive(false);
}
