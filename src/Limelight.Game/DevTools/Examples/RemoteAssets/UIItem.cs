using Limelight.Engine.Loading;
using Limelight.Engine.UI;

namespace Vexo.AssetUtils.Examples;

/// <summary>One view in a list of items, which lets go of its icon when it is switched off.</summary>
public sealed class UIItem : Component
{
    public required Label itemName;
    public required Image icon;
    public AssetHandle<Sprite>? iconLoadHandle, onlyNameIconLoadHandle;

    /// <summary>Shows the name alone.</summary>
    public void SetData(string itemName, AssetReference<Sprite> itemIcon) => this.itemName.Text = itemName;

    public void SetData(OnlyNameDataItem item)
    {
        itemName.Text = item.name;
        onlyNameIconLoadHandle = item.LoadIcon(sprite => icon.Sprite = sprite);
    }

    protected override void OnDisable()
    {
        Log.Info("OnDisable");
        iconLoadHandle?.Release();
        onlyNameIconLoadHandle?.Release();
        iconLoadHandle = onlyNameIconLoadHandle = null;
        Log.Info(itemName.Text);
    }
}
