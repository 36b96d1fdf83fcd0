namespace Limelight.Game.Shop;

/// <summary>The floor zone of a group of displays, which can be tapped while the player stands in it.</summary>
public sealed class Booth : Component
{
    public required List<ClothingDisplayItem> clothing;
    public List<Mannequin> mannequins = [];

    public bool mannequinHide { get; private set; }

    public void ShowOutLine() => clothing.ForEach(display => display.ShowOutLine());

    public void HideOutLine() => clothing.ForEach(display => display.HideOutLine());

    public void HideMannequin() => SetMannequinsHidden(true);

    public void ShowMannequin() => SetMannequinsHidden(false);

    private void SetMannequinsHidden(bool hidden)
    {
        mannequinHide = hidden;
        foreach (var mannequin in mannequins)
            mannequin.Object.SetActive(!hidden);
    }
}
