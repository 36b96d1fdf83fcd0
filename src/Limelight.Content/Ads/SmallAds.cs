/*
 * Builds the small ads: banner, rectangle, audio banner and audio icon. Each starts as a Frame,
 * gets its contents, and is closed by Screen, which adds the canvas and an AdPanel holding the
 * empty widgets to be filled. The banners share Strip. The audio ads then pass through WithSound,
 * which adds their controls and an AudioAdView and relies on the AdPanel being there already.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Pictures.Painting;
using Limelight.Content.Widgets;
using Limelight.Engine.Audio;
using Limelight.Engine.UI;
using Limelight.Services.Ads.Views;
using Limelight.Services.AudioAds;

namespace Limelight.Content.Ads;

/// <summary>The looks of the ads that lie over a corner or an edge while the game goes on.</summary>
internal static class SmallAds
{
    private const float StripTextWidth = 380;

    private static readonly Sprite Muted = Sketchbook.Sprite("speaker-muted");

    /// <summary>
    /// Scales the size of the tag and not the finished object: 2 gives 104 by 60.
    /// </summary>
    public static SceneObject Mark(float scale = 1) => Gauges.Tag("Ad", Palette.Plum, 52 * scale, 30 * scale).Named("Ad label");

    public static SceneObject Banner()
    {
        var banner = Strip("Banner ad", out var frame);
        // The mark is added here and not in Strip because the audio banner uses Strip too and gets
        // its mark from WithSound; otherwise it would carry two. The frame already hangs in the
        // screen, so adding to it now still takes effect.
        frame.Holding(Mark().Anchored(Anchor.TopLeft, 2, -2));
        return banner;
    }

    /// <summary>The medium rectangle, and the native ad that its network lays out.</summary>
    public static SceneObject Rectangle()
    {
        // Twice the customary 300 by 250 of a medium rectangle, so keep the ratio of 6 to 5 when
        // resizing.
        var frame = Frame(600, 500, out var background, out var paper).Holding(
            Images.Sunburst(340, Color.White).Placed(0, 84),
            Images.Icon(null, 260).Placed(0, 98).Expose(out Image picture),
            Texts.Title("", 54, 540).Placed(0, -62).Expose(out Label product),
            Texts.Title("", 30, 540).Placed(0, -118).Expose(out Label slogan),
            Buttons.Text("Call to action", "", Palette.Orange, 300, 76).Placed(0, -190).Keep(out var callToAction),
            Mark(1.3f).Anchored(Anchor.TopRight, -20, -20));
        return Screen("Rectangle ad", frame, background, paper, picture, callToAction, product, slogan);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so Strip has set the frame before it is passed
    /// as the second one.
    /// </summary>
    public static SceneObject AudioBanner() => WithSound(Strip("Audio banner", out var frame), frame);

    /// <summary>
    /// There is no room for a name or slogan, so those stay null in the panel. The picture itself
    /// is the face of the call to action, which makes the whole icon the button.
    /// </summary>
    public static SceneObject AudioIcon()
    {
        var frame = Frame(160, 160, out var background, out var paper).Holding(
            Buttons.Of("Call to action", Ui.Node("Face").Sized(124).Holding(Images.Icon(null, 124).Expose(out Image picture)))
                .Placed(0, 4).Keep(out var callToAction));
        return WithSound(Screen("Audio icon", frame, background, paper, picture, callToAction), frame);
    }

    private static SceneObject Strip(string name, out SceneObject frame)
    {
        // From the left, the icon spans 42 to 126 and the texts 140 to 520; the button takes the
        // last 200 on the right. The banner's width has to be at least 720 to keep them apart.
        frame = Frame(SafeArea.Banner.X, SafeArea.Banner.Y, out var background, out var paper).Anchored(Anchor.Bottom).Holding(
            Images.Icon(null, 84).Placed(Anchor.Left, 84).Expose(out Image picture),
            Texts.Title("", 36, StripTextWidth).Aligned(Anchor.Left).Anchored(Anchor.Left, 140, 18).Expose(out Label product),
            Texts.Title("", 24, StripTextWidth).Aligned(Anchor.Left).Anchored(Anchor.Left, 140, -22).Expose(out Label slogan),
            Buttons.Text("Call to action", "", Palette.Orange, 184, 64).Anchored(Anchor.Right, -16).Keep(out var callToAction));
        return Screen(name, frame, background, paper, picture, callToAction, product, slogan);
    }

    /// <summary>
    /// The frame's own picture is the background, and the paper lies 5 inside it, so a border of
    /// that width shows around it. The smaller corner radius keeps the border even at the corners.
    /// Contents added by the caller come after the paper.
    /// </summary>
    private static SceneObject Frame(float width, float height, out Image background, out Image paper) =>
        Ui.Picture("Frame", Shapes.Rounded(24)).Sized(width, height).Expose(out background)
            .Holding(Ui.Picture("Paper", Shapes.Rounded(20)).Stretched(5).Expose(out paper));

    /// <summary>
    /// The call to action must have a Button, which Require demands, while its label is merely
    /// looked up among the children, as the audio icon's face is just a picture. Tinted lists the
    /// paper and leaves out the background, so the border is not tinted with it.
    /// </summary>
    private static SceneObject Screen(
        string name,
        SceneObject frame,
        Image background,
        Image paper,
        Image picture,
        SceneObject callToAction,
        Label? product = null,
        Label? slogan = null) =>
        Ui.Screen(name, AdLayers.Small).Holding(frame).With(new AdPanel
        {
            Frame = frame.UiRect,
            Background = background,
            Picture = picture,
            Product = product,
            Slogan = slogan,
            CallToAction = callToAction.Require<Button>(),
            CallToActionText = callToAction.GetInChildren<Label>(),
            Tinted = [paper],
        });

    /// <summary>
    /// Call this on a finished screen, since it requires the AdPanel that Screen adds. The frame
    /// must be the one inside that screen, because the controls are hung on it and would otherwise
    /// not appear with the ad.
    /// </summary>
    private static SceneObject WithSound(SceneObject screen, SceneObject frame)
    {
        frame.Holding(
            Gauges.Bar("Time left", 100, 12, Palette.White, out var progress)
                .Spanning(Anchor.BottomLeft, Anchor.BottomRight, new Edges(18, -12, 18, 0)),
            Mark().Placed(Anchor.Top, 0, 2),
            Buttons.Of("Mute ad", Images.Icon(Icons.Speaker, 54)).Placed(Anchor.TopLeft, 14, -6).Expose(out Button mute),
            Buttons.Round("Close audio ad", Icons.Close, Palette.Coral, 54).Placed(Anchor.TopRight, -14, -6)
                .Expose(out Button close),
            Panels.Toast("Reward note", "Listen for a reward", Icons.Gift).Scaled(0.5f).Placed(Anchor.Top, 0, 56)
                .Keep(out var note));
        // The sound source is added to the ad's own screen, so it lives and goes with the ad. The
        // view gets both speaker sprites to switch between; the mute button starts with the one
        // for sound on.
        return screen.With(new AudioAdView
        {
            Panel = screen.Require<AdPanel>(),
            Speaker = screen.Add(new AudioSource()),
            Progress = progress,
            Mute = mute,
            Close = close,
            SoundOn = Icons.Speaker,
            SoundOff = Muted,
            RewardNote = note,
        });
    }
}
