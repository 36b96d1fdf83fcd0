using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Game.Ads;
using Limelight.Game.Ads.SceneAds;
using Limelight.Services.SceneAds;

namespace Limelight.Content.Ads;

/// <summary>
/// Framed posters to hang on a wall: 16 by 9, centred on their origin, with their back to it and facing along z.
/// </summary>
public static class Billboards
{
    private const float Aspect = 9 / 16f, FrameWidth = 0.03f, Depth = 0.024f;

    private static readonly Model Frame = MeshBuilder.Model("Billboard frame", Detail.Normal, mesh =>
        mesh.At(0, 0, Depth / 2).Colored(Palette.Gold).Glossy().Box(1 + 2 * FrameWidth, Aspect + 2 * FrameWidth, Depth, 0.01f));

    private static readonly Model Sheet = MeshBuilder.Model("Billboard sheet", Detail.Normal, mesh =>
        mesh.At(0, 0, Depth + 0.003f).Colored(Color.White).Outlined(0).Mapped().Panel(1, Aspect));

    /// <summary>Shows a native ad as soon as one has loaded.</summary>
    /// <param name="width">In metres.</param>
    public static SceneObject Immersive(string tag, float width)
    {
        var board = Board(tag, width, out var screen);
        var holder = new NativeAdHolder { AdTag = tag, Screen = screen, Size = SizeOf(width) };
        return board.With(holder, new ImmersiveTrigger { _nativeAd = holder }, new DisableOnTestMod());
    }

    /// <summary>Shows the shop's own poster, unless the settings switch the billboard network on.</summary>
    public static SceneObject Placement(string id, float width) =>
        Board(id, width, out var screen).With(new Billboard { PlacementId = id, Screen = screen, Size = SizeOf(width) });

    private static Vector2 SizeOf(float width) => new(width, width * Aspect);

    private static SceneObject Board(string name, float width, out MeshRenderer screen)
    {
        screen = new() { Model = Sheet, Materials = [Material.Unlit with { BaseMap = Posters.Boutique }] };
        return new SceneObject(name).Holding(
            new SceneObject("Frame").With(new MeshRenderer { Model = Frame }).Scaled(width),
            new SceneObject("Sheet").With(screen).Scaled(width));
    }
}
