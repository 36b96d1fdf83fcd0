/*
 * Shows remote items in two scrolling lists, one given full records and the other bare names.
 * Register puts the item list and the icons into the catalog, and Build lays out the page and
 * gives UIManager a template and the two content nodes to fill. The two halves meet through
 * addresses, so an icon must be registered under the address that its list item carries.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.Loading;
using Limelight.Engine.UI;
using Vexo.AssetUtils.Examples;

namespace Limelight.Content.DevTools.Examples;

/// <summary>Two lists that fill when the remote items have been downloaded.</summary>
public static class RemoteAssetsExample
{
    public const string Name = "RemoteAssets";

    private const int BytesPerPixel = 4;

    private static readonly Vector2 Cell = new(160, 180);
    private static readonly string[] Items = ["DressD01", "ShirtD03", "ShoesD02", "HatD04"];
    private static readonly string[] NamedItems = ["DressD02", "SkirtD01", "HairD07"];

    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static void Register(ContentCatalog catalog)
    {
        catalog.AddAsset(ItemList.Address, () => new ItemList
        {
            itemList = [.. Items.Select(name => new DataItem(name, new(IconAddress(name)), new(Wardrobe.Named(name).Address)))],
            onlyNameItemList = [.. NamedItems.Select(name => new OnlyNameDataItem(name))],
        });
        // Both arrays pass through here, so a name added to either gets its icon registered too.
        foreach (var name in Items.Concat(NamedItems))
        {
            var icon = Wardrobe.Named(name).Icon;
            // An uncompressed size: an icon of 256 by 256 counts as 65,536 pixels, or 262,144
            // bytes.
            var bytes = (long)(icon.Size.X * icon.Size.Y) * BytesPerPixel;
            catalog.AddRemoteAsset(IconAddress(name), () => icon, bytes, UIManager.RemoteLabel);
        }
    }

    /// <summary>
    /// Borrowed from the record itself, so that the registered address and the one looked up cannot
    /// drift apart.
    /// </summary>
    private static string IconAddress(string name) => new OnlyNameDataItem(name).IconAddress;

    private static IEnumerable<SceneObject> Build()
    {
        // Building the page also assigns normal and onlyName, which the manager below needs.
        var page = ExamplePage.Titled("Remote assets").Holding(
            List("Names only", Palette.Lilac, out var normal).Placed(-610, -10),
            List("Icons by name", Palette.Mint, out var onlyName).Placed(30, -10),
            ToolKit.LogPanel(560, 790).Placed(640, -10));
        var manager = new UIManager
        {
            itemPref = new(View),
            normalScrollContent = normal.Transform,
            onlyNameScrollContent = onlyName.Transform,
        };
        return [.. ToolKit.SoundsAlone(), page.With(manager)];
    }

    private static SceneObject List(string heading, Color color, out SceneObject content) =>
        ToolKit.Board(heading, 620, 790, color)
            .Holding(Lists.ScrollingGrid("Items", Cell, out content).Stretched(new Edges(30, 100, 30, 40)));

    /// <summary>
    /// Expose hands out the image and the label while the card is built, so that With can pass them
    /// to the UIItem.
    /// </summary>
    private static SceneObject View() =>
        Panels.Card("Item", Cell.X, Cell.Y)
            .Holding(
                Images.Icon(Icons.Hanger, 116).Placed(0, 20).Expose(out Image icon),
                Texts.Line("", 26, 136).Placed(0, -58).Expose(out Label name))
            .With(new UIItem { itemName = name, icon = icon });
}
