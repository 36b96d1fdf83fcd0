/*
 * These extension methods string taps, walks and waits together into routes that AdOffers can
 * chain. Longer routes start with shorter ones, such as ToShop, ToStream, ToStreamReward and
 * ToTeaser, so each expects the player at the home screen unless it takes up where another ends.
 * Offers that turn up in their own time go through AwaitOffer, which refuses the others in the
 * meantime. Ads that stand in the way are watched or dismissed here, while the ad under test is
 * left to the caller.
 */
using Limelight.Game.Items;
using Limelight.Game.Pickups;
using Limelight.Game.PlayerData;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Ads.Placements;

/// <summary>The ways from the home screen to the offers, by the pointer alone.</summary>
internal static class Routes
{
    public const string Song = "Mirrorball Mile", LockedSong = "Comet Confetti";

    extension(ScriptedPlayer player)
    {
        // The names are taken in order, and each is awaited only after the one before it has been
        // tapped.
        public void TapWhenOffered(params IEnumerable<string> names)
        {
            foreach (var name in names)
                player.TapAt(player.AwaitOffer(name));
        }

        public ScriptedPlayer AwaitFirstGift()
        {
            player.Wait(181);
            player.Tap("Gifts place/Gifts");
            return player;
        }

        public ScriptedPlayer ToShop()
        {
            player.StartPlay().Tap("Skip boosters");
            player.Wait(0.3f);
            return player;
        }

        public ScriptedPlayer TapDearGarment()
        {
            // The garment must cost more than the player owns, or there would be no need for the
            // offer of gold that follows.
            player.TapDisplay(player.Displays.First(display => display.price > UserDataService.GetGold()));
            return player;
        }

        public void ChooseAdHairstyle()
        {
            player.VisitStation(ItemType.Hair);
            player.Choose(player.Play.itemInforManager.itemScoreData.Hair.First(hair => hair.unlockBy == UnlockBy.Ads).itemName);
        }

        public void ChooseAdPrint()
        {
            var items = player.Play.itemInforManager;
            // A print needs a garment to go on, so an unlocked shirt that takes decals is chosen
            // first; the decal system is read only after that.
            player.TapDisplay(
                player.Displays.First(shirt => shirt.unlock && items.itemScoreData.decals.Contains(shirt.itemName)));
            player.Tap(items.decalSystem!.decals.First(decal => decal.unlockBy == UnlockBy.Ads));
        }

        public void StandIn<T>()
            where T : Pickup
        {
            // The pickup may not be in the room yet, so its position is read only once it has been
            // found.
            player.WaitUntil(() => player.Play.room.GetInChildren<T>() is not null);
            player.WalkTo(player.Play.room.GetInChildren<T>()!.Transform.Position);
        }

        public ScriptedPlayer ToStream()
        {
            player.ToShop().GoLive();
            return player;
        }

        /// <summary>Stays on the air until somebody calls with the offer that has this answer.</summary>
        public void AnswerCall(string answer)
        {
            // The answer is listed first and wins if both buttons can be pressed. If it cannot be
            // pressed, the point belongs to "Stay live": that is tapped and its ad watched, so the
            // stream lasts until a later call.
            while (player.AwaitOffer(answer, "Stay live") is var point && !player.CanTap(answer))
            {
                player.TapAt(point);
                player.WatchAd();
            }
            player.Tap(answer);
        }

        public void ToDualLiveResult()
        {
            player.ToStream().AnswerCall("Invite");
            // The invitation has an ad of its own, which must be watched before the result with
            // its second offer can come.
            player.WatchAd();
            player.TapWhenOffered("Collect double");
        }

        public ScriptedPlayer ToStreamReward()
        {
            player.ToStream().StreamUntilTimeIsUp(tapsPerSecond: 0);
            player.FinishStream();
            return player;
        }

        public ScriptedPlayer ToTeaser()
        {
            player.ToStreamReward().ClaimStream();
            player.DismissAds();
            return player;
        }

        public ScriptedPlayer ToSongList()
        {
            player.OpenSongList();
            // An ad comes before the list, so routes through here have already watched one when
            // they reach their offer.
            player.WatchAd();
            return player;
        }

        public ScriptedPlayer ToDance()
        {
            player.ToSongList().PickSong(Song);
            player.GoOnStage();
            player.WaitUntil(() => player.Dance.IsDancing);
            return player;
        }

        public ScriptedPlayer ToFullStage()
        {
            // Each round invites a dancer and then watches the ad that pays for it, until the
            // stage is full. A stage that is full at the start needs no round.
            for (player.ToDance(); !player.Dance.IsFullDancer; player.WatchAd())
                player.PopBubbleAnd("Invite");
            return player;
        }

        public void PopBubbleAnd(string answer)
        {
            player.PopGiftBubble();
            player.Tap(answer);
        }

        /// <summary>Turns other offers down until one of these buttons can be pressed, and gives its place.</summary>
        private Vector2 AwaitOffer(params string[] buttons)
        {
            // The order matters: a wanted button comes before the two refusals, so an offer is not
            // turned down while the wanted one can be pressed.
            string[] awaited = [.. buttons, "Not now", "Stylist popup/No thanks"];
            while (true)
            {
                // The screen is searched on every tenth frame only. The limit of 90 starts afresh
                // after each refusal.
                player.WaitUntil(() => Time.FrameCount % 10 == 0 && awaited.Any(player.CanTap), 90, buttons[0]);
                var offered = awaited.First(player.CanTap);
                if (buttons.Contains(offered))
                    return player.PointOf(offered);
                player.Tap(offered);
                // Gives the refused popup time to go before the next search.
                player.Wait(0.3f);
            }
        }
    }
}
