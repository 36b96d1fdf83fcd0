/*
 * Show copies a song's data into fields and starts loading its cover, and OnFirstFrame turns those
 * fields into labels, badges and the lock state. Show therefore has to run before the first frame,
 * since a later call would change the cover but not the texts or the lock. A click then either
 * starts the dance at once or goes through a rewarded ad whose callback starts it and records the
 * unlock.
 */
using Limelight.Engine.UI;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Dance.Songs;

/// <summary>A row of the song list, whose button starts a dance play or first unlocks the song with an ad.</summary>
public sealed class SongSelectable : Component
{
    private const string UnlockPlacement = "select_reward_song";

    public int _id;
    public required Image _icon;
    public string _nameSong = "", _author = "";
    public bool _isAds;
    public SongStatus _status;
    public required Label t_NameSong, t_NameAuthor;
    public required SceneObject g_BtnNoAds, g_New, g_Hot;

    /// <summary>What stands in for a cover that cannot be loaded, and what holds one that can.</summary>
    public required SceneObject dirk, maskIcon;
    public required Button btn_Play;
    public bool isUnlock;

    private ListMusicSelectable? _list;

    public void Show(Musical musical, ListMusicSelectable list)
    {
        (_id, _isAds, _status, _list) = (musical.id, musical.isAds, musical.status, list);
        (_nameSong, _author) = (musical.song.nameSong ?? "", musical.song.nameAuthor ?? "");
        musical.song.LoadIconSong(cover => _icon.Sprite = cover, () =>
        {
            dirk.SetActive(true);
            maskIcon.SetActive(false);
        });
    }

    protected override void OnFirstFrame()
    {
        // A song without an ad starts unlocked, and one with an ad only if its id is already among
        // the player's songCode.
        SetUnlocked(!_isAds || UserData.Instance.songCode.Contains(_id));
        (t_NameSong.Text, t_NameAuthor.Text) = (_nameSong, _author);
        g_New.SetActive(_status == SongStatus.NEW);
        g_Hot.SetActive(_status == SongStatus.HOT);
        btn_Play.OnClick.Add(OnPlayClicked);
    }

    private void OnPlayClicked()
    {
        if (isUnlock)
            Choose();
        else
            MySimpleAdController.Instance.MyShowRewardedAd(UnlockPlacement, ChooseAndUnlock);
        TutManager.InstanceOrNull?.DisableInverMask();
    }

    private void ChooseAndUnlock()
    {
        Choose();
        UserDataService.AddSongCode(_id);
        SetUnlocked(true);
        GAManager.LogEvent(UnlockPlacement, "placement", _nameSong);
    }

    private void Choose()
    {
        DancingManager.Instance.SetDanceTheme(_id);
        GamePlayManager.Instance.PlayDanceNow();
        _list?.ClosePopup();
        GAManager.LogEvent("play_song", "placement", _nameSong);
    }

    /// <summary>
    /// The assignment inside the argument keeps isUnlock, which decides what a click does, in step
    /// with the object shown for unlocked songs.
    /// </summary>
    private void SetUnlocked(bool unlocked) => g_BtnNoAds.SetActive(isUnlock = unlocked);
}
