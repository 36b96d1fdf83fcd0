/*
 * Builds the content catalog by passing one new instance through a row of registrations. The two
 * scenes are added directly, while the other groups add their own entries through a Register
 * method. A new kind of content is left out until it is registered in Create.
 */
using Limelight.Content.Ads;
using Limelight.Content.Avatars;
using Limelight.Content.Data;
using Limelight.Content.DevTools;
using Limelight.Content.Scenes;
using Limelight.Content.Sets.Pickups;
using Limelight.Engine.Loading;

namespace Limelight.Content;

/// <summary>Lists every scene and asset of the build.</summary>
public static class GameContent
{
    public static ContentCatalog Create()
    {
        var catalog = new ContentCatalog();
        catalog.AddScene(BootScene.Definition);
        catalog.AddScene(GameScene.Definition);
        PackagedSettings.Register(catalog);
        ServiceContent.Register(catalog);
        Wardrobe.Register(catalog);
        Prizes.RegisterDrops(catalog);
        Auras.Register(catalog);
        Catalogue.RegisterIcons(catalog);
        Songs.Register(catalog);
        ToolScenes.Register(catalog);
        return catalog;
    }
}
