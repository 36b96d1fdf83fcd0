/*
 * Gathers the developer scenes into one call, which adds their definitions to the catalog it is
 * given.
 */
using Limelight.Content.DevTools.DancePreview;
using Limelight.Content.DevTools.Examples;
using Limelight.Content.DevTools.Workbench;
using Limelight.Engine.Loading;

namespace Limelight.Content.DevTools;

/// <summary>The scenes that only a developer opens, by naming one on the command line.</summary>
public static class ToolScenes
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.AddScene(DancePreviewScene.Definition);
        catalog.AddScene(WorkbenchScene.Definition);
        catalog.AddScene(ExampleMenu.Definition);
        catalog.AddScene(AdExample.Boot);
        catalog.AddScene(AdExample.Definition);
        catalog.AddScene(NativeOverlayExample.Definition);
        catalog.AddScene(RemoteAssetsExample.Definition);
        // The definition above brings just the scene. Its item list and icons are separate catalog
        // entries, and without them its lists would have nothing to load.
        RemoteAssetsExample.Register(catalog);
    }
}
