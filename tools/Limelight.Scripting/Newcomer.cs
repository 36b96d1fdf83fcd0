using Limelight.Content.Scenes;
using Limelight.Engine.UI;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;
using Limelight.Scripting.Steps;

namespace Limelight.Scripting;

/// <summary>
/// Somebody who has never seen the game. She clicks where a hand points and walks where arrows lead, and with no hint on the
/// screen she presses only the one button that plainly says "go on".
/// </summary>
public sealed class Newcomer
{
    private const float ReadingTime = 1.2f;
    private const int FingerReach = 100, ReachStep = 10;

    private static readonly string[] WaysOn =
    [
        "Start", "Colours/Button", "Stations/Done", "Start the show", "Stylist popup/No thanks", "Show time", "Not now", "Finish",
        "Final ranking/Continue", "Stream reward/Claim", "Go dance", "Play song", "Show reward/Claim",
    ];

    public Newcomer(ScriptedPlayer player) => Player = player;

    public Newcomer(HeadlessHost host)
        : this(new ScriptedPlayer(host))
    {
        host.App.MakeCurrent();
        host.World.LoadScene(GameScene.Name);
        Player.WaitFor("Start");
    }

    public ScriptedPlayer Player { get; }

    /// <summary>The steps whose hints she has had before her eyes.</summary>
    public List<int> Seen { get; } = [];

    /// <summary>Called once for each step, before she acts on it.</summary>
    public Action<int>? OnHint { get; init; }

    public int Step => Tutorial.TutData.Step;

    private static TutManager Tutorial => TutManager.Instance;

    private static bool SeesArrows => Tutorial._arrowPathDrawer.IsRunning;

    private static Image? Hand =>
        Array.Find([Tutorial._2dHandImage, Tutorial._2dRootPivotHandImage, Tutorial._3dHandImage], hand => hand.IsRunning);

    public void PlayIntoFirstDance() => PlayUntil(() => UserData.Instance.isFirstPlayDance);

    public void PlayUntil(Func<bool> goal, float timeout = 600)
    {
        for (var deadline = Player.Now + timeout; ; Act())
        {
            Player.Wait(ReadingTime);
            if ((Hand is not null || SeesArrows) && !Seen.Contains(Step))
            {
                Seen.Add(Step);
                OnHint?.Invoke(Step);
            }

            if (goal())
                return;
            if (Player.Now > deadline)
                throw new TimeoutException($"The newcomer is stuck at step {Step}.");
        }
    }

    private static Vector2 PointOf(Image hand) => hand == Tutorial._3dHandImage
        ? Camera.Main!.WorldToScreen(hand.Transform.Position).Xy()
        : Canvas.WorldToScreen(hand.Transform.Position);

    public void Act()
    {
        Player.DismissAds();
        if (Hand is { } hand)
            Imitate(hand);
        else if (SeesArrows)
            FollowArrows();
        else if (Array.Find(WaysOn, Player.CanTap) is { } button)
            Player.Tap(button);
    }

    private void Imitate(Image hand)
    {
        var point = PointOf(hand);
        if (Player.Sees("Hint") && Player.TextOf("Hint").StartsWith("Drag", StringComparison.Ordinal))
            Player.Drag(point, point + hand.Transform.Up.Xy() * 60 * Canvas.Scale);
        else
            Player.TapAt(hand == Tutorial._3dHandImage ? point : PointedAt(point, hand.Transform.Up.Xy()));
    }

    /// <summary>A hand may point at a button from beside it: she then presses what lies a little ahead of the finger.</summary>
    private static Vector2 PointedAt(Vector2 fingertip, Vector2 ahead) =>
        Enumerable.Range(0, FingerReach / ReachStep + 1).Select(units => fingertip + ahead * units * ReachStep * Canvas.Scale)
            .FirstOrDefault(spot => HitTest.At(spot)?.GetInParents<Control>() is not null, fingertip);

    /// <summary>Straight along the line, with no knowledge of the way round the furniture.</summary>
    private void FollowArrows()
    {
        var (stick, line) = (Player.PointOf("Stick"), Tutorial._arrowPathDrawer._lineRenderer.Points);
        Player.Hold(stick);
        for (var until = Player.Now + 5; SeesArrows && Player.Now < until;)
            Player.Steer(stick, (line[1] - line[0]).Xz());
        Player.Release();
    }
}
