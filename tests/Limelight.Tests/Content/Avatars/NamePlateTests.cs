/*
 * Checks in the running lobby that the bots' name plates neither cover each other nor the
 * interface. Each test halts the bots and waits for the plates to settle before judging them, by
 * the opacity of their canvas group and, in the lobby test, by the screen area of their text.
 */
using Limelight.Content;
using Limelight.Engine.UI;
using Limelight.Game.Characters;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Content.Avatars;

public sealed class NamePlateTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer(new HeadlessHost(GameContent.Create())).OpenHome();

    public void Dispose() => _player.Host.Dispose();

    private List<Bot> Bots => _player.Play.bots;

    [Fact]
    public void A_plate_behind_another_fades_and_comes_back_when_the_way_is_clear()
    {
        StandStill();
        var (near, far) = (Bots[0], Bots[1]);
        var eye = Camera.Main!.Transform;
        // Levelled, so a tilted camera does not shift the spots up or down.
        var ahead = (eye.Forward with { Y = 0 }).Normalised();
        var spot = (eye.Position + ahead * 8) with { Y = near.Transform.Position.Y };
        // Bystanders go behind the camera, where their plates cannot hide the two under test.
        Bots.Skip(2).ToList().ForEach(bystander => bystander.Tele(eye.Position - ahead * 5));
        near.Tele(spot);
        // Two further along the same line of sight, so the near plate covers this one.
        far.Tele(spot + ahead * 2);
        _player.Wait(1);
        Assert.Equal((true, false), (IsShown(near), IsShown(far)));

        near.Tele(spot - eye.Right * 3);
        _player.Wait(1);
        Assert.Equal((true, true), (IsShown(near), IsShown(far)));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void In_the_lobby_no_plate_that_shows_touches_another_or_the_interface(int width, int height)
    {
        _player.Host.App.ScreenSize = new(width, height);
        List<Rect> cover = [];
        // Each round lets the bots wander into a new arrangement before they are checked.
        for (var round = 0; round < 6; round++)
        {
            Bots.ForEach(bot => bot.StartRandomMove());
            _player.Wait(2.5f);
            StandStill();
            InterfaceCover.Collect(_player.Host.World, cover);

            var shown = Bots.Where(IsShown).Select(ScreenArea).ToList();
            // With no plate showing, the checks below would pass without testing anything.
            Assert.NotEmpty(shown);
            Assert.All(shown, plate => Assert.DoesNotContain(cover, plate.Overlaps));
            // Compares each plate only with later ones, so three plates give the pairs 0-1, 0-2
            // and 1-2 and none meets itself.
            Assert.All(shown.Index(), plate => Assert.DoesNotContain(shown.Skip(plate.Index + 1), plate.Item.Overlaps));
        }
    }

    /// <summary>
    /// Plates fade, so one counts as shown above half opacity.
    /// </summary>
    private static bool IsShown(Bot bot) => bot.Canvas!.Object.Require<CanvasGroup>().Alpha > 0.5f;

    // Where the plate's lines are drawn on the screen, whatever step aside it took.
    private static Rect ScreenArea(Bot bot)
    {
        var camera = Camera.Main!;
        // Projects all four corners of both lines and takes the box around them, since perspective
        // or a turned plate can make any corner the outermost.
        var corners = new[] { bot.titleTxt!, bot.nameTxt! }.SelectMany(line =>
        {
            var area = line.TextArea;
            return new[] { area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y) }
                .Select(corner => camera.WorldToScreen(line.UiRect.ToWorld(corner.WithZ())).Xy());
        }).ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    // The bots halt and the plates settle.
    private void StandStill()
    {
        Bots.ForEach(bot => bot.StopRandomMove());
        _player.Wait(1);
    }
}
