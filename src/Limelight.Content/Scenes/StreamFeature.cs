/*
 * Builds the studios, the stream's HUD and the result table, then ties them together in a
 * SteamingManager. The returned record lets the other shows reuse them: the dance takes the
 * stream's screen and the catwalk closes the results. It must therefore be added before those two.
 * It also fills fields of the play manager and the UI that later features read.
 */
using Limelight.Content.Data;
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Livestream;
using Limelight.Content.Screens.Results;
using Limelight.Content.Sets.Livestream;
using Limelight.Game.Livestream;
using Limelight.Game.Livestream.Offers;
using Limelight.Game.Livestream.Photos;

namespace Limelight.Content.Scenes;

/// <summary>The livestream, and the screens of results and rewards that follow any show.</summary>
public sealed record StreamFeature(SteamingManager Manager, StreamHud Hud, ResultTable Results)
{
    public static StreamFeature AddTo(GameRig rig)
    {
        var (player, play) = (rig.Cast.Player, rig.Play);
        // One texture links the whole photo path: the portrait camera draws into it, the photo
        // system holds it, and the sprite made from it goes to both the ending and the HUD.
        var film = new RenderTexture("Player photo", 256, 256);
        var photo = new Sprite(film);
        // The guest is passed as a factory, so this line hands over a way to build her, not a
        // built figure.
        var events = Streams.Events(guest: new(() => StreamProps.Guest(player)));
        var studios = new Studios(rig.Cameras.Damped);
        var results = new ResultTable(rig.Hud);
        (play.streamPos, play.results, play.claimGold) = (studios.CameraAnchor, results.Rows, NeedlePanel.Build(rig.Hud, play));
        // The tutorial reads the dance button from this teaser without a null check, so it has to
        // be set before that feature is added.
        rig.Ui.newConsept = DanceTeaser.Build(rig.Hud, play);

        var ending = new StreamEnding(rig.Hud, photo);
        // The offers are picked by position, 0 for the dual live and 1 for the donation, so
        // reordering the list in Streams.Events would swap them.
        var offers = new StreamOffers(rig.Hud, dualLive: events.events[0], donation: events.events[1]);
        // Needs play.claimGold, which is assigned a few steps above; moved ahead of that, it would
        // get the field's earlier value.
        var hud = new StreamHud(rig.Hud, photo, offers, ending, play.claimGold);
        var manager = new SteamingManager
        {
            player = player,
            _livestreamData = Streams.Create(),
            _livestreamEventData = events,
            camPos = studios.CameraAnchor,
            streamRooms = studios.Rooms,
            dualLiveStep = Studios.DualLiveStep,
            lights = studios.Lights,
            _bgStar = studios.Star,
            milestones = [.. PowerMeter.Milestones.Select(level => new PowerMilestone(level))],
            _phone = StreamProps.PhoneFor(player),
            _screenshot = new PhotoSystem
            {
                _photoCamera = StreamProps.PortraitCameraFor(player, film, Palette.Sky.Lighter(0.45f)),
                _photoRenderTexture = film,
                _targetRawImage = hud.Profile.Photo,
            },
            _ui = hud.Screen,
            _tap = hud.Tap,
            _timer = hud.Clock,
            _ranking = hud.Ranking,
            _view = hud.Profile.Views,
            _likes = hud.Profile.Likes,
            _getMoreTimeBtn = offers.StayLive,
            _closeMoreTimeBtn = offers.Finish,
        };
        rig.Add(studios.Root);
        // Being a field of the manager doesn't put a component in the scene, so the photo system,
        // clock and ranking are added here as well.
        rig.AddManagers(manager, manager._screenshot, hud.Clock, hud.Ranking, new LivestreamEventController());
        return new(manager, hud, results);
    }
}
