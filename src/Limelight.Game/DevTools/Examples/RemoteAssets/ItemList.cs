/*
 * Holds the example's tables as a singleton asset; UIManager reads itemList for rows with icon
 * references and onlyNameItemList for rows whose icon address comes from the name.
 */
using Limelight.Engine.Loading;
using Vexo.Utilities.Singleton;

namespace Vexo.AssetUtils.Examples;

/// <summary>The items of the remote-asset example.</summary>
public sealed class ItemList : SingletonSettingsAsset<ItemList>
{
    public AssetReference<string>? json;
    public List<DataItem> itemList = [];
    public List<OnlyNameDataItem> onlyNameItemList = [];
    public List<string> itemList2 = [];

    public override string FileName() => "ItemList.json";

    public void LoadData() { }
}
