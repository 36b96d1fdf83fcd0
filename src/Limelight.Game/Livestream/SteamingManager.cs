/*
 * Starts a show and wires its parts together. OnFirstFrame connects taps, power bar, timer and
 * buttons to their handlers once, for all later shows. StartSteaming sets up theme, photo, room
 * and music around GoLive, while StartDance calls GoLive with only a theme and a photo. GoLive
 * resets the shared state and starts the routines, which run while _isStreaming is set.
 */
using Limelight.Game.Ads;
using Limelight.Game.Audio;
using Limelight.Game.Characters;
using Limelight.Game.Hud;
using Limelight.Game.Livestream.Data;
using Limelight.Game.Livestream.Photos;
using Limelight.Game.Livestream.Ranking;
using Limelight.Game.Play;
using Limelight.Game.Tutorial;
using Vexo.Ads.ScenarioExample;
using Vexo.Core;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Livestream;

/// <summary>
/// Runs a livestream after the dressing phase, and the same layer of taps, chat and ranking under the dance show.
/// </summary>
public sealed partial class SteamingManager : Singleton<SteamingManager>
{
    public required Player player;
    public required LivestreamSO _livestreamData;

    /// <summary>What the camera follows during a stream.</summary>
    public required Transform camPos;
    public required LivestreamRoomData[] streamRooms;
    public required PhotoSystem _screenshot;
    public required TapHandler _tap;
    public required RankingTable _ranking;
    public required LivestreamUI _ui;

    /// <summary>
    /// Theme and Room are looked up through this index, so it must be set before either is used.
    /// </summary>
    private int _currentStreamIndex;
    private bool _isStreaming;

    public bool IsStreaming => _isStreaming;

    /// <summary>
    /// Read afresh at each use, so it follows the game's present mode.
    /// </summary>
    private static GameMod Mode => GamePlayManager.Instance.gameMod;

    private LivestreamTheme Theme => _livestreamData.themes[_currentStreamIndex];
    private LivestreamRoomData Room => streamRooms[Theme.streamRoomIndex];

    public int GetPlayerRank() => _ranking.GetPlayerRank();

    /// <param name="characters">Sorted by outfit score, best first.</param>
    public void StartSteaming(string themeName, List<Character> characters)
    {
        var index = _livestreamData.IndexOfTheme(themeName);
        // An unknown theme is refused before anything has changed.
        if (index < 0)
        {
            Log.Error($"SteamingManager: Theme name {themeName} not found");
            return;
        }

        _currentStreamIndex = index;
        player.IdleAnim();
        // Must come before GoLive, where the ranking takes the photo for the player's row.
        _screenshot.TakeAndDisplayPhoto();
        UIManager.Instance.HideUI(UIType.Resource, LivestreamUI.QuickPanelTime);
        EnterRoom();
        GoLive(characters);
        player.SetInt(AnimationKey.LIVESTREAM_THEME, index);
        player.SetBool(AnimationKey.LIVESTREAM, true);
        AudioManager.Instance.StopMusic(AudioClipType.BGMusic);
        AudioManager.Instance.PlayMusic(AudioClipType.Livestream, index);
        GAManager.LogEvent("play_live", "placement", "live");
        TutManager.InstanceOrNull?.ShowTutPanel(TutStep.Cheer);
    }

    /// <summary>Starts the stream layer alone; the dance show brings its own stage and music.</summary>
    public void StartDance()
    {
        // The random theme supplies the comments; no room is entered for it.
        _currentStreamIndex = Chance.Index(_livestreamData.themes.Length);
        _screenshot.TakeAndDisplayPhoto();
        GoLive(GamePlayManager.Instance.GetCharacterSortRank());
    }

    protected override void OnFirstFrame()
    {
        // Handlers are added here and not in GoLive, where each new show would add them again.
        _tap.onTap.Add(OnTap);
        _ui.Setup();
        _ui.AddActionPowerBarChanged(OnPowerChange);
        _ui.AddActionPowerBarPerfect(OnPowerPerfect);
        _ui.AddActionPowerBarLostPerfect(OnPowerLostPerfect);
        _ui.AddActionGiftPop(OnPopBubble);
        _ui.AddActionEndStream(ReleasePlayerAndEnd);
        _ui._autoClick.OnClick.Add(OfferAutoTap);
        _ui.onClaimAds = ClaimWithAd;
        _timer.onTimeOut.Add(OfferMoreTime);
        _ranking.Setup();
        _getMoreTimeBtn.OnClick.Add(OnGetMoreTime);
        _closeMoreTimeBtn.OnClick.Add(OnCloseMoreTime);
    }

    private static void PlaySound(AudioClipType sound) => AudioManager.Instance.PlaySFX(sound);

    /// <summary>Asks for a rewarded ad under the placement of the show that is on.</summary>
    private static void ShowAd(string inStream, string inDance, Action onPaid) =>
        MySimpleAdController.Instance.MyShowRewardedAd(Mode == GameMod.streaming ? inStream : inDance, onPaid);

    private void EnterRoom()
    {
        camPos.Position = Room.camPos.Position;
        player.Transform.Place(Room.playerPos.Position, Room.playerPos.Rotation);
        // Zip stops at the shorter list, so lights beyond the room's places stay where they are.
        foreach (var (light, spot) in lights.Zip(Room.lightPos))
            light.Transform.Position = spot.Position;
        _bgStar.Position = Room.starPos.Position;
        SetSpotlights(false);
    }

    private void GoLive(List<Character> characters)
    {
        // If the player is not among the characters, the search gives -1 and she gets the income
        // of place 0. This call comes first because the ranking needs the fresh base views and
        // reads the view and like counters.
        ResetIncome(place: Math.Max(0, characters.FindLastIndex(character => character.isPlayer)));
        _ranking.RandomLiverInfo(characters, _baseView, Scalar.Round(_baseView / ViewsPerLike));
        ResetMilestones();
        // Must be set before the routines start, as their loops test it and would end at once.
        _isStreaming = true;
        // A reason left over from an earlier show would keep the clock held at the next
        // RunClockUnlessHeld.
        _isCalling = _showingEventPopup = _isOutOfTime = false;
        OdeeoSystem.Instance?.RemoveIconAd();
        // Without this, routines of a show that was still running would go on beside the new ones
        // and pay income twice.
        StopAllRoutines();
        StartRoutine(SpawnBubbles());
        StartRoutine(SpawnEvents());
        StartRoutine(EarnIncome());
        _timer.StartCd(GameSettings.Instance.livestream_time);
        // Sets the tap count, which feeds views and likes, back to zero and clears the auto tap.
        _tap.StartCount();
        _tap.ToggleTap(true);
        _ui.Show(Theme.comments);
        _phone.SetActive(false);
    }
}
