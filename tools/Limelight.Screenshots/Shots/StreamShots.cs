/*
 * Plays one stream from start to result screens, saving a picture at each offer or popup. Drumming
 * carries the stream forward while a condition is awaited, and Answer handles the popups: it waits
 * for the button, takes the picture, then presses it. The offers have to be answered in the order
 * in which the stream makes them.
 */
using Limelight.Game.Hud;
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots.Shots;

/// <summary>A stream from its first tap to the dance teaser, and the result screens that the other shows use.</summary>
public sealed class StreamShots : IShot
{
    public void Take(Studio studio)
    {
        var player = studio.GoLive("Candy Pop");
        var stream = player.Stream;
        player.Wait(1.5f);
        studio.Save("stream-start");
        player.DrumUntil(() => player.Sees("Amazing!"));
        player.Drum(0.45f);
        studio.Save("stream-cheered");
        player.DrumUntil(() => stream._phone.ActiveSelf);
        studio.Pose(35);
        studio.Save("stream-call");
        Answer("Invite", "stream-dual-live-offer");
        studio.Drum(player, 5);
        studio.SaveInEveryShape("stream-dual-live");
        Answer("Collect", "stream-dual-live-result");
        Answer("Accept", "stream-donation");
        // Calls are turned down while the time runs out. Decline returns false, so only the timer
        // falling below 3.6 ends the wait.
        player.DrumUntil(() => stream._timer.RemainTime < 3.6f || Decline());
        studio.Save("stream-last-seconds");
        player.StreamUntilTimeIsUp();
        Answer("Finish", "stream-time-out");
        Answer("Final ranking/Continue", "stream-ranking");
        Answer("Stream reward/Claim", "stream-reward");
        player.Wait(4.2f);
        studio.Save("stream-teaser");
        player.DeclineDance();
        // These two panels are opened directly, since a stream does not lead to them, and each is
        // hidden again before the next is shown.
        foreach (var (panel, name) in new[] { (UIType.ResultTable, "results-table"), (UIType.ClaimGold, "results-needle") })
        {
            UIManager.Instance.ShowUI(panel, 0);
            player.Wait(1.3f);
            studio.Save(name);
            UIManager.Instance.HideUI(panel, 0);
        }

        void Answer(string button, string name)
        {
            // A call may cover the popup while it settles.
            do
            {
                // Other offers are pressed away during the wait. After 0.6 seconds the button is
                // checked again, and the wait starts over if something has covered it.
                player.DrumUntil(() => player.CanTap(button) || Decline() || StayLive());
                player.Wait(0.6f);
            }
            while (!player.CanTap(button));
            studio.Save(name);
            player.Tap(button);
            player.Wait(0.3f);
        }

        bool Decline() => PressIfOffered("Not now");

        bool StayLive() => PressIfOffered("Stay live");

        bool PressIfOffered(string button)
        {
            if (player.CanTap(button))
            {
                player.Tap(button);
                player.Wait(0.3f);
            }

            // False even after a press, so that the conditions calling this keep waiting for their
            // real goal.
            return false;
        }
    }
}
