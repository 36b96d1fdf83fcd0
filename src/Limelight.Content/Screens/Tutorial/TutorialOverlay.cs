using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Tutorial;

namespace Limelight.Content.Screens.Tutorial;

/// <summary>The hands, the hint, the drag strip and the spotlight. Only the spotlight ever catches the pointer.</summary>
public sealed class TutorialOverlay
{
    /// <summary>Where the fingertip lies in <see cref="Icons.Hand"/>.</summary>
    public static readonly Vector2 Fingertip = new(0.41f, 0.92f);

    private const float HandSize = 150, HintWidth = 820, HintHeight = 140, StripWidth = 620;

    /// <summary>
    /// The hint's middle above the foot of the screen, clear of the banner. A hint beside floor arrows stands as far below
    /// the top, and so leaves a gap under the theme's ribbon.
    /// </summary>
    private const float HintRise = 236;
    private const float BeyondAnyScreen = 4000;

    public TutorialOverlay()
    {
        // The pivot lies off its right end, so that the half-sized hint stands clear of the hand and the button that it names.
        var pivot = new Vector2(1.4f, 0.5f);
        var hint = Ui.Picture("Hint", Shapes.Button(Palette.Violet)).Sized(HintWidth, HintHeight)
            .Placed(Anchor.Bottom).Pivoted(pivot).Expose(out Image panel)
            .Holding(
                Texts.Title("", 60).Spanning(new(0, 0.4f), Anchor.TopRight, new Edges(30, 8, 30, 0)).Expose(out Label text),
                Texts.Line("", 33, color: Palette.Butter).Spanning(new(0, 0.14f), new(1, 0.44f), new Edges(30, 0, 30, 0))
                    .Expose(out Label caption));
        hint.UiRect.AnchoredPosition = new((pivot.X - 0.5f) * HintWidth, HintRise);

        var strip = Ui.Picture("Drag strip", Shapes.Rounded(18), Palette.Plum.WithAlpha(0.6f)).Sized(StripWidth, 36).Placed(0, 20)
            .Expose(out Image track).Holding(
                Images.Icon(Icons.ArrowLeft, 96).Placed(Anchor.Left, -90, 0),
                Images.Icon(Icons.ArrowRight, 96).Placed(Anchor.Right, 90, 0),
                Ui.Picture("Drag knob", Shapes.RoundButton(Palette.Gold, 84)).Expose(out Image knob));

        Root = Ui.Node("Tutorial").Stretched().Holding(
            BuildSpotlight().Inactive().Expose(out UIInvertMask spotlight),
            strip.Untouchable().Inactive(),
            hint.Untouchable().Inactive(),
            Images.Icon(Icons.Hand, HandSize).Named("Pointing hand").Pivoted(Fingertip).Untouchable().Inactive()
                .Expose(out Image hand),
            BuildTappingHand().Untouchable().Inactive().Expose(out Image tappingHand));
        (HintPanel, Hint, Caption, Strip, Knob) = (panel, text, caption, track, knob);
        (Hand, TappingHand, Spotlight) = (hand, tappingHand, spotlight);
    }

    public SceneObject Root { get; }
    public Image Hand { get; }
    public Image TappingHand { get; }
    public Image HintPanel { get; }
    public Label Hint { get; }
    public Label Caption { get; }
    public Image Strip { get; }
    public Image Knob { get; }
    public UIInvertMask Spotlight { get; }

    /// <summary>It swings from the wrist and is shown a quarter turn round, which its picture makes up for.</summary>
    private static SceneObject BuildTappingHand() => Ui.Picture("Tapping hand", null, Color.Clear).Sized(0).Holding(
        Images.Icon(Icons.Hand, HandSize * 1.5f).Pivoted(Anchor.Bottom).Placed(0, 130).Turned(roll: -130));

    private static SceneObject BuildSpotlight()
    {
        const float Far = -BeyondAnyScreen;
        var hole = Ui.Picture("Hole", null, Color.Clear).Expose(out Image cutOut).Holding(
            Shade(Anchor.TopLeft, Anchor.TopRight, new(Far, Far, Far, 0)),
            Shade(Anchor.BottomLeft, Anchor.BottomRight, new(Far, 0, Far, Far)),
            Shade(Anchor.BottomLeft, Anchor.TopLeft, new(Far, 0, 0, 0)),
            Shade(Anchor.BottomRight, Anchor.TopRight, new(0, 0, Far, 0)),
            Panels.Selection().Stretched(-22));
        return Ui.Surface("Spotlight").Holding(hole.Untouchable()).With(new UIInvertMask { mask = hole.UiRect, image = cutOut });

        static SceneObject Shade(Vector2 from, Vector2 to, Edges margins) =>
            Ui.Picture("Shade", null, Palette.Backdrop.WithAlpha(0.55f)).Spanning(from, to, margins);
    }
}
