/*
 * Holds the scene objects, the mode and the phase that all steps of a play share, and connects
 * them to the outside. OnWake registers for the event bus and mode changes; OnFirstFrame then
 * fetches the UI manager and attaches the buttons. From there buttons, keys and events call the
 * steps, which move Phase from Home through ThemeDraw and Dressing to Show, until NewTheme sets it
 * back to Home.
 */
using Limelight.Engine.Cameras;
using Limelight.Engine.Input;
using Limelight.Game.Characters;
using Limelight.Game.Dance;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;
using Limelight.Game.Shop;
using Vexo.Ads;
using Vexo.Ads.Gadsme;
using Vexo.Core;

namespace Limelight.Game.Play;

/// <summary>Runs each play, from the start button through the dressing and the show to the return home.</summary>
public sealed partial class GamePlayManager : Component
{
    private static readonly PerLaunch<GamePlayManager?> First = new();

    public required CharacterSO characterData;
    public ItemOptionSO? itemOptionData;
    public required ThemeSO themeData;
    public required CountdownTime cdTime;
    public required HighlightRenderer outliner;
    public required HideObjectSystem hideObjectSystem;
    public required ItemInforManager itemInforManager;
    public SceneObject? testAnimBtn;
    public required Player player;
    public required List<Bot> bots;

    /// <summary>The player and the bots, in the order of the last sort.</summary>
    public required List<Character> characters;
    public required SceneObject room, lobby;
    public required Camera camera;
    public required VirtualCamera cam, camNoDamping;

    /// <summary>The pivot that turns the camera round the player, and the point on it that the camera follows.</summary>
    public required Transform playerRotation, camFlPlayer;
    public GameMod gameMod;

    /// <summary>
    /// Filled in OnFirstFrame, so a step that uses it must not run before then.
    /// </summary>
    private UIManager uiManager = null!;

    /// <summary>Null while no game scene is open.</summary>
    public static GamePlayManager Instance => First.Value.OrNull()!;

    public Player Player => player;
    public GameMod GetGameMod => gameMod;
    /// <summary>
    /// The guards in PlayGameShopping and StartTheme compare phases by order, so the order of the
    /// enum values matters as well as their names.
    /// </summary>
    public PlayPhase Phase { get; private set; }

    /// <summary>Early, so that the mode is stored before the mode widgets read it.</summary>
    public override int Order { get; init; } = HookOrder.Early;

    private static MapNavigator Map => MapNavigator.Instance;

    /// <summary>
    /// Both queries run anew in each loop and so reflect who is active at that moment. Sorting
    /// characters inside a loop over ActiveCharacters would make that loop throw; SetUpResultTable
    /// therefore sorts first and takes a copy.
    /// </summary>
    private IEnumerable<Bot> ActiveBots => bots.Where(bot => bot.Object.ActiveSelf);
    private IEnumerable<Character> ActiveCharacters => characters.Where(character => character.Object.ActiveSelf);

    /// <summary>
    /// Keeps the manager's own copy and the shared GameAction.GameMod equal. A mode written to
    /// gameMod alone would not reach readers of the other.
    /// </summary>
    public void OnChangeMod(GameMod mode) => GameAction.GameMod = gameMod = mode;

    /// <summary>
    /// Only the bots stop, inactive ones included; the phase, the clock and the player are not
    /// touched.
    /// </summary>
    public void PauseGame() => bots.ForEach(bot => bot.StopRandomMove());

    /// <summary>Sends the bots on their way again, unless they are on a stage or waiting for their turn on the runway.</summary>
    public void ResumeGame()
    {
        // A missing DancingManager counts as no dance.
        if (DancingManager.InstanceOrNull is not { IsDanceMod: true } && currentCharacterCatwalk is null)
            SendBotsWandering();
    }

    public void TestBot() => bots.ForEach(bot => bot.AutoEquipItem());

    protected override void OnWake()
    {
        // Registered here and removed in OnDestroy; the two lists must match.
        EventBus.Listen<ItemEvent>(OnItemEvent);
        EventBus.Listen<GamePlayEvent>(OnPlayEvent);
        GadsmeManager.Instance.ChangeScene(World.SceneName, camera);
        gameMod = GameMod.none;
        GameAction.a_ChangeMod.Add(OnChangeMod);
        // A manager that is still present keeps its place, so a second one that wakes does not
        // take over Instance.
        First.Value = Instance ?? this;
    }

    protected override void OnFirstFrame()
    {
        // Fetched first, because the lines below and the button handlers use it.
        uiManager = UIManager.Instance;
        uiManager.LoadThemeName(themeData.themes);
        uiManager.UpdateResourceUI(animate: false);
        startBtn.OnClick.Add(OnStartClicked);
        swicthTheme.OnClick.Add(OfferThemeSwitch);
        skipTimeBtn.OnClick.Add(OnSkipClicked);
        catwalkSkipTimeBtn?.OnClick.Add(OnCatwalkSkipClicked);
        hideResultTable?.OnClick.Add(HideResultTable);
        stylistBtn.OnClick.Add(OnStylistClicked);
        stylistBtn2.OnClick.Add(OnStylistPopupClicked);
        watchAdsGetGoldBtn.OnClick.Add(OnGoldOfferClicked);
        // Both claim buttons end in Claim, which pays only once; this one goes through an ad
        // first.
        claimGold?.AdsClaimBtn.OnClick.Add(() => ClaimWithAd(claimGold));
        claimGold?.noThankBtn.OnClick.Add(() => Claim(claimGold, withAd: false));
        // Players with a counted play get their wait for interstitial ads from the opening of the
        // scene. For a new player PlayGameShopping sets it at her first start.
        if (UserDataService.GetPlayCount() > 0)
            AdsManager.SetTimeToUnlockInterAd(Time.FixedNow + GameSettings.Instance.inter_ad_countdown);
        testAnimBtn?.SetActive(false);
        GameAction.a_StartShopping.Add(OnStartDanceShopping);
    }

    protected override void OnUpdate()
    {
        var keys = World.App.Input;
        if (keys.WasPressed(Key.F1))
            Time.Scale = 1;
        if (keys.WasPressed(Key.F5))
            Time.Scale = 5;
        // The key skips only during dressing, and without the funnel step and event that the skip
        // button logs.
        if (keys.WasPressed(Key.S) && Phase == PlayPhase.Dressing)
            SkipToShowTime();
    }

    protected override void OnDestroy()
    {
        // The bus would otherwise go on calling a manager whose scene is gone.
        EventBus.StopListening<ItemEvent>(OnItemEvent);
        EventBus.StopListening<GamePlayEvent>(OnPlayEvent);
    }

    private void SendBotsWandering()
    {
        foreach (var bot in ActiveBots)
            bot.StartRandomMove();
    }

    private void OnPlayEvent(GamePlayEvent e)
    {
        switch (e.EventType)
        {
            case GamePlayEventType.ShowTime:
                ShowTime();
                break;
            case GamePlayEventType.UpdateResourceUI:
                // Read from UIManager.Instance and not from the field, so this event does not
                // depend on OnFirstFrame having run.
                UIManager.Instance.UpdateResourceUI(animate: true);
                break;
            // When the outfit leaves the stylist nothing to add, the event matches no case and no
            // popup opens.
            case GamePlayEventType.ShowStylistPopup when !HideStylistButton():
                uiManager.ShowUI(UIType.Stylist, UIManager.PanelTime);
                break;
            case GamePlayEventType.WatchAdsGetGold:
                uiManager.ShowUI(UIType.GetGold, UIManager.PanelTime);
                break;
            case GamePlayEventType.ConvertItemToGold:
                uiManager.effectSystem.ClaimGoldAnim();
                uiManager.CountUpAfterFlight(includeStars: false);
                break;
        }
    }
}
