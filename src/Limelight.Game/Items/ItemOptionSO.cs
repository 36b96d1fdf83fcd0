namespace Limelight.Game.Items;

/// <summary>Numbered options for each category, kept for authoring.</summary>
public sealed class ItemOptionSO
{
    public string basePath = "";
    public DictionaryLite<ItemType, DictionaryLite<int, int>> itemOption = [];

    /// <summary>To be called after an edit: each pair's key becomes its position.</summary>
    public void Renumber()
    {
        foreach (var (position, pair) in itemOption.Index())
            pair.Key = (ItemType)position;
    }
}
