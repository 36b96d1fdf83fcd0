namespace Limelight.Game.Shop;

/// <summary>The model of each shape of mannequin, for whoever furnishes a room.</summary>
public sealed class MannequinModelType
{
    public required DictionaryLite<MannequinType, Template> mannequinTypes;

    public Template? GetModel(MannequinType type) => mannequinTypes.GetValueByKey(type);
}
