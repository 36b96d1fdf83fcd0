using Limelight.Engine.Loading;
using Limelight.Engine.Storage;
using Limelight.Game.Audio;
using Limelight.Game.Characters;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Game.Boot;

/// <summary>
/// Starts the boot and then lives for the whole run, loading the player's record and saving it on pause and quit.
/// </summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const int FrameRate = 61;
    private const int TestGold = 99999;

    public required CharacterSO characterInforData;

    /// <summary>None in a scene that is opened directly, without a loading screen.</summary>
    public LoadSceneSystem? loadSceneSystem;

    public string sceneName = "";
    public bool testMode;

    public static bool IsTestMode => InstanceOrNull is { testMode: true };

    public void LoadUserData()
    {
        JsonHandle.JsonLoadPrefs(UserData.Instance, UserData.Key);
        if (testMode)
            UserDataService.AddGold(TestGold);
    }

    public void SaveUserData(string label)
    {
        Log.Info(label);
        UserDataService.SaveUserData();
    }

    public string PlayerTitle() =>
        characterInforData.title.TakeWhile(pair => pair.Key <= UserDataService.GetStar()).LastOrDefault()?.Value ?? "New Model";

    public void PlayBGMusic() => AudioManager.Instance.PlayMusic(AudioClipType.BGMusic);

    /// <summary>Saves the records that go with the scene, and ends the music of a show that is cut short.</summary>
    public void LeaveScene()
    {
        SaveUserData("Link Save");
        App.Current.Save();
        AudioManager.Instance.StopMusic();
        AudioManager.Instance.MusicVolume(UserDataService.GetMusic());
        PlayBGMusic();
    }

    public void Reward() => UserData.Instance.Reward(1000, 10);

    public void ResetTheme() => UserDataService.ResetPlayedTheme();

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsRegistered)
            return;

        Log.Info(Preferences.Current.GetString(UserData.Key));
        LoadUserData();
    }

    protected override void OnFirstFrame()
    {
        App.Current.TargetFrameRate = FrameRate;
        if (loadSceneSystem is null)
            Tween.After(0, OnBooted);
        else
        {
            loadSceneSystem.Object.KeepAcrossScenes();
            loadSceneSystem.StartLoadScene(sceneName, OnBooted);
        }

        Assets.LoadByLabel<Sprite>(AssetAddresses.IconLabel);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveUserData("Pause Save");
    }

    protected override void OnAppQuit() => SaveUserData("Quit Save");

    private void OnBooted()
    {
        PlayBGMusic();
        MySimpleAdController.Instance.MyShowBanner();
    }
}
