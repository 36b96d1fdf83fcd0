/*
 * Plays a dance show from song choice to final claim, filming each camera shot on the way. Film
 * spends show time as well as taking a picture, so its durations keep the script in step with the
 * director's cuts. The introductions and ratings run on those durations alone, while the later
 * tour waits for the camera to arrive.
 */
using Limelight.Game.Dance;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots.Shots;

/// <summary>A dance play's screens, and a frame of every shot of its show.</summary>
public sealed class DanceShowShots : IShot
{
    public void Take(Studio studio)
    {
        var host = studio.Launch(configure: platform => platform with { TestMode = true });
        var player = new ScriptedPlayer(host).OpenHome(record =>
            (record.playCount, record.canSkip, record.isFirstPlayDance, record.countDance) = (1, true, true, 3));
        player.OpenSongList();
        studio.SaveInEveryShape("dance-songs");
        player.TapSong("Sprinkle Parade");
        player.Wait(1.2f);
        studio.Save("dance-theme");
        player.Wait(2.5f);
        player.DressToTheme();
        player.Play.ShowTime();

        // The player's photo is taken in the show's first frame, which therefore has to be drawn.
        player.Wait(2.8f);
        while (!player.Dance.IsDanceMod)
            studio.Capture().Dispose();

        var director = player.Dance.danceCustomize;
        player.Wait(0.3f);
        Film("dance-opening", 1.8f);
        // Each introduction and its rating take 1.9 + 1.1 = 3 seconds together, so changing one
        // length shifts every later picture in this loop.
        for (var i = 1; i <= StageDirector.OpeningShot; i++)
        {
            Film($"dance-introduction-{i}", 1.9f, lead: 0.4f);
            Film($"dance-rating-{i}", 1.1f, lead: 0);
        }

        var shots = director.cameraDirections[(StageDirector.OpeningShot + 1)..];
        FilmTour("four");
        // Two accepted joiners take the cast from the four of the first tour to the six of the
        // second.
        for (var joiner = 0; joiner < 2; joiner++)
        {
            player.PopGiftBubble();
            studio.Save("dance-joiner-offer");
            player.Tap("Invite");
            player.Wait(0.3f);
        }

        FilmTour("six");
        player.StreamUntilTimeIsUp();
        player.Tap("Finish");
        Film("dance-claim", 1);

        void FilmTour(string cast)
        {
            foreach (var shot in shots)
            {
                var eye = director.camNoDamping.Transform;
                // StayLive returns false, so it can press the button while drumming goes on but
                // cannot end the wait. Only the camera coming within 0.5 of the shot does.
                player.DrumUntil(() => Vector3.Distance(eye.Position, shot.Position) < 0.5f || StayLive());
                Film($"dance-{cast}-{Array.IndexOf(shots, shot) + 1}", 2, lead: 1);
            }
        }

        bool StayLive()
        {
            if (player.CanTap("Stay live"))
                player.Tap("Stay live");
            return false;
        }

        // Cloth settles only in frames that are posed, so the last half second before each picture is.
        void Film(string name, float seconds, float lead = 0.4f)
        {
            const float Settling = 0.5f;
            player.Wait(lead);
            studio.Pose((int)(Settling * 60));
            studio.SaveInEveryShape(name);
            // Waits out the rest, so that the call lasts the given seconds: 1.9 with a lead of 0.4
            // leaves 1.0. The seconds must cover the lead plus the half second of settling.
            player.Wait(seconds - lead - Settling);
        }
    }
}
