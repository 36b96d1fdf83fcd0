/*
 * Lays out the stream screen and joins its parts into the objects that run it. The constructor
 * builds the widgets first, nests them under an inactive Root, adds that to the HUD's Show layer,
 * and then makes the clock, the tap handler and the LivestreamUI from the references it has
 * gathered. The popups come ready-made from StreamOffers and StreamEnding, which must therefore be
 * built before this.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Livestream;
using Limelight.Game.Livestream.Effects;
using Limelight.Game.Livestream.Meters;
using Limelight.Game.Livestream.Ranking;
using Limelight.Game.Play;
using Limelight.Game.Tutorial;

namespace Limelight.Content.Screens.Livestream;

/// <summary>
/// The screen of both shows. It keeps to the edges, and leaves the middle to the dancers and the player's finger.
/// </summary>
public sealed class StreamHud
{
    private const float AlarmSeconds = 2;

    public StreamHud(HudCanvas hud, Sprite photo, StreamOffers offers, StreamEnding ending, ClaimGold needle)
    {
        // Comes early because its label and its alarm are needed for Clock below.
        Profile = new ProfileCard(hud, photo);
        var cheers = new Cheers();
        var surface = Ui.Surface("Tap surface");
        var taps = Ui.Node("Taps").Stretched();
        var gift = GiftRoute.Build(out var bubble);
        // Starts at scale 0 and is therefore invisible, though active. Clock receives it as its
        // warning text.
        var lastSeconds = Texts.Title("", 400, 400, Palette.Gold).Named("Last stream seconds").Placed(-400, 150).Scaled(0);
        AutoTap = Buttons.Round("Auto tap", Icons.AutoTap, Palette.Sky, 170, "Auto tap").AdMarked()
            .Anchored(Anchor.BottomRight, -22, 10);
        Meter = PowerMeter.Build(out var bar).Anchored(Anchor.Top, 30, -26);

        // The tap surface is the first child and the splashes are the last, with the widgets
        // between them. The out variables are set while this expression runs, so the code that
        // uses them must stay below it. The banner sits at -504 - 20 = -524, just under the
        // ranking board.
        Root = Ui.Node("Stream").Stretched().Inactive().Holding(
            surface,
            cheers.Root,
            SafeArea.Inset().Holding(
                ChatColumn.Build(out var chat).Anchored(Anchor.BottomLeft),
                RankingBoard.Build(photo, out var ranking).Anchored(Anchor.TopRight),
                Profile.Root.Anchored(Anchor.TopLeft),
                Meter,
                DualLiveBanner(out var dualClock).Anchored(Anchor.TopRight, 0, -RankingBoard.Height - 20).Keep(out var banner),
                AutoTap),
            TapHint(out var hint),
            lastSeconds,
            gift,
            taps);
        hud.Add(HudLayer.Show, Root);

        Ranking = ranking;
        Clock = new CdTimer { countdownText = Profile.Time, warningCountdownTxt = lastSeconds.Require<Label>() };
        // Ties the countdown to the card: as time runs short, the stopwatch shakes for
        // AlarmSeconds.
        Clock.onAlmostTimeOut.Add(() => Profile.Alarm.Shake(AlarmSeconds));
        // Splashes come from the Tap factory and live under the taps node, as does the spot for
        // automatic taps, so all of them share one coordinate space. The drain curves in
        // PowerMeter are gentle for a quarter second between taps, so check them before making
        // this gap longer.
        Tap = surface.Add(new TapHandler
        {
            _tabEffect = taps,
            _tabEffectTemplate = new(Splashes.Tap),
            _poolParent = taps.Transform,
            _autoTapPos = Ui.Node("Auto tap spot").Placed(300, -200).Under(taps.Transform).Transform,
            _autoTapGap = 0.25f,
        });
        // Comes last because it needs nearly everything made above. It sits on Root, which is
        // still inactive at this point.
        Screen = Root.Add(new LivestreamUI
        {
            _powerBar = bar,
            _multiplier = needle,
            _autoClick = AutoTap.Require<Button>(),
            _giftBubble = bubble,
            _chat = chat,
            _text = hint,
            _dualLiveUI = banner,
            _dualLiveTimer = dualClock,
            _floatTextCtrl = cheers.Income,
            _spawnFloatTxtPos = cheers.Income.container,
            _moneyEffect = cheers.MoneyRain,
            _multiMoneyEffect = cheers.Boost,
            _emo = cheers.Hearts,
            _reactTexts = cheers.Reactions,
            _missedText = cheers.Missed,
            _donateAmountText = offers.Donation,
            _finishDualPopup = offers.DualLiveResult,
            _rankingPopup = ending.Ranking,
            _endStreamPopup = ending.Reward,
        });
    }

    public SceneObject Root { get; }
    public SceneObject Meter { get; }
    public SceneObject AutoTap { get; }
    public ProfileCard Profile { get; }
    public LivestreamUI Screen { get; }
    public TapHandler Tap { get; }

    /// <summary>Used before the screen shows, like <see cref="Ranking"/>, so neither is put on it.</summary>
    public CdTimer Clock { get; }
    public RankingTable Ranking { get; }

    /// <summary>
    /// The hand is a child of the hint and has its own bounce. ShownWhile hides it while the
    /// tutorial's hand animation is running, so that two hands never show at once. The pattern also
    /// matches when there is no TutManager, and the hand then stays visible.
    /// </summary>
    private static SceneObject TapHint(out BlinkEffect hint) =>
        Texts.Title("Tap fast to hype the crowd!", 60, 900).Named("Tap hint")
        .Placed(Anchor.Bottom, 0, 190).Expose(out Label text).With(hint = new BlinkEffect { text = text, duration = 0.7f })
        .Holding(Images.Icon(Icons.Hand, 150).Named("Drumming hand").Placed(510, 20).Turned(roll: 25).Keep(out var hand)
            .With(new ButtonBounceEffect { duration = 0.18f, maxScale = 1, minScale = 0.82f }))
        .With(new ShownWhile(() => TutManager.InstanceOrNull is not { _2dRootPivotHandImage.IsRunning: true }, hand));

    /// <summary>
    /// Has a countdown of its own, separate from Clock, and this one is attached to the banner that
    /// it belongs to.
    /// </summary>
    private static SceneObject DualLiveBanner(out CdTimer clock) =>
        Ui.Picture("Dual live banner", Shapes.Pill(Palette.Pink, 68)).Sized(380, 68).Holding(
            Images.Icon(Icons.DoubleCoin, 88).Placed(Anchor.Left, 26),
            Texts.Title("DUAL LIVE", 32, 180).Placed(-26, 0),
            Texts.Title("00:00", 32, 106, Palette.Butter).Placed(120, 0).Expose(out Label time))
        .Untouchable().With(clock = new CdTimer { countdownText = time });
}
