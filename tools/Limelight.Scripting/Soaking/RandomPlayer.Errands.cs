/*
 * Gives RandomPlayer the sensible half of its behaviour: trying on clothes, collecting, dancing
 * and drumming. RunErrand chooses by phase, and most errands go through Attempt, which notes them
 * and forgives those that cannot be finished. Choices are drawn from _dice, so one draw more or
 * less changes everything that a seed does afterwards.
 */
using Limelight.Game.Items;
using Limelight.Game.Pickups;
using Limelight.Game.Play;
using Limelight.Game.Shop;
using Limelight.Game.Tutorial;
using Limelight.Scripting.Steps;
using Limelight.Services.Ads;

namespace Limelight.Scripting.Soaking;

public sealed partial class RandomPlayer
{
    /// <summary>
    /// Weights count against those of all moves, 93 in total, so RunErrand comes up in 14 rolls of
    /// 93.
    /// </summary>
    private (int, Action)[] Errands => [(14, RunErrand), (4, PlayOn)];

    /// <summary>Does something that a real player would do in this phase.</summary>
    private void RunErrand()
    {
        if (!_player.HasBooted)
            PlayOn();
        else if (TutManager.Instance.TutData.IsTut && OneIn(2))
            Attempt("follow the hint", new Newcomer(_player).Act);
        else if (_player.Play.Phase == PlayPhase.Dressing)
            Pick<Action>(TryOn, TryOn, TryOn, VisitSalon, Collect, Collect, Wander, DressToWin)();
        else if (_player.Play.Phase == PlayPhase.Show)
            Attempt("drum", Drum);
        else
            Pick<Action>(Wander, () => Attempt("start", () => _player.Tap("Start")), () => Attempt("dance", Dance))();
    }

    private void PlayOn()
    {
        Note("play on");
        // Makes 1 to 29 steps outside Attempt, so an exception here reaches PlayStretch and is
        // reported as a fault.
        for (var steps = _dice.Next(1, 30); steps > 0; steps--)
            _player.MoveOn();
    }

    private void TryOn()
    {
        // Half the time the choice is among the first 8 displays, otherwise among the first 200.
        var display = Pick<ClothingDisplayItem>([.. _player.Displays.Take(Pick(8, 200))]);
        Attempt($"try on {display.itemName}", () => _player.TapDisplay(display));
    }

    private void VisitSalon()
    {
        var type = Pick(ItemType.Hair, ItemType.Emotion, ItemType.Skin);
        Attempt($"visit the {type} station", () => _player.VisitStation(type));
    }

    private void Collect()
    {
        // Pick needs at least one choice, so an empty list ends the errand here.
        if (Host.World.FindAll<Pickup>() is not [_, ..] pickups)
            return;

        var pickup = Pick<Pickup>(pickups);
        Attempt($"stand on {pickup.Object.Name}", () =>
        {
            _player.WalkTo(pickup.Transform.Position);
            _player.Wait(Pick(1, 1.9f, 2.5f, 2.5f));
        });
    }

    private void DressToWin() => Attempt("dress to the theme", _player.DressToTheme);

    private void Wander() => Attempt("wander", () =>
    {
        var stick = _player.PointOf("Stick");
        _player.Hold(stick);
        // Each turn pulls the stick up to half a screen from its centre: on 1280 by 720, a random
        // point of (1280, 360) pulls it 640 to the right.
        for (var turns = _dice.Next(1, 4); turns > 0; turns--)
            _player.MoveTo(stick + Anywhere - Host.App.ScreenSize / 2, seconds: 1);
        _player.Release();
    });

    private void Dance()
    {
        _player.OpenSongList();
        // Aim takes any control that can be pressed, which need not be a song.
        _player.TapAt(Aim("choose"));
    }

    private void Drum()
    {
        for (var taps = _dice.Next(5, 50); taps > 0; taps--)
        {
            // A share of the screen, so that the spot moves along when the window is resized.
            _player.TapAt(Host.App.ScreenSize * new Vector2(0.62f, 0.8f));
            _player.Wait(0.1f);
        }
    }

    private void SitThroughAd()
    {
        if (_player.AdOnScreen == AdFormat.Rewarded)
            _player.WatchAd();
        else
            _player.DismissAds();
    }

    /// <summary>A popup or the clock may spoil an errand, and that is no fault of the game.</summary>
    private void Attempt(string errand, Action steps)
    {
        // Noted before the steps run, so that the list of moves also holds an errand that fails.
        Note(errand);
        try
        {
            steps();
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            Note("give up");
        }
    }
}
