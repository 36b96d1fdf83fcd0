/*
 * Keeps a registry of panels by UIType and shows or hides them by scaling. Room layouts, delayed
 * calls and wired buttons end in the single-type ShowUI and HideUI, and these go through UIInfor,
 * which holds the latest tween of its panel. Types without an entry are skipped, so a layout may
 * list panels that are not registered. The buttons listed in the entries work once OnFirstFrame
 * has wired them.
 */
using Limelight.Engine.UI;
using Limelight.Game.Dance.Songs;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Hud;

/// <summary>The shell of the interface: every panel and notice of the game is shown and hidden through it.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    /// <summary>The seconds that a panel usually takes to come or go.</summary>
    public const float PanelTime = 0.25f;

    public required EffectSystem effectSystem;
    public required SerializableDictionary<UIType, UIInfor> UI;
    public required SerializableDictionary<NotifiType, SceneObject> notifications;
    public NewConsept? newConsept;
    public ListMusicSelectable? listMusic;

    public List<UIType> catWalkUI = [UIType.PosePanel];
    public List<UIType> waittingRoomUI =
        [UIType.InputHandlePanel, UIType.StartBtn, UIType.DailyBtn, UIType.OnlineBtn, UIType.Resource];
    public List<UIType> roomUI =
    [
        UIType.InputHandlePanel, UIType.Theme, UIType.WearingBtn, UIType.StylistBtn, UIType.MoreTimeBtn, UIType.GetBooster,
        UIType.Resource,
    ];
    public List<UIType> tutRoomUI = [UIType.InputHandlePanel, UIType.Theme, UIType.WearingBtn, UIType.Resource];

    public NewConsept? NewConsept => newConsept;
    public ListMusicSelectable? ListMusic => listMusic;
    /// <summary>
    /// A player with no plays yet gets the shorter tutRoomUI; the choice is made at each read, so
    /// the room changes once the first play is counted.
    /// </summary>
    public List<UIType> mainRoomUI => UserDataService.GetPlayCount() > 0 ? roomUI : tutRoomUI;

    public void ShowUI(UIType type, float showTime, bool hideIfActiveSelf = false)
    {
        if (UI.GetValueByKey(type) is not { } entry)
            return;
        // With the flag set the call is a toggle, and showTime becomes the time of hiding.
        if (hideIfActiveSelf && entry.UI.ActiveSelf)
        {
            HideUI(type, showTime);
            return;
        }
        entry.blackPanel.CatchPointer(true);
        entry.SetActive(true);
        entry.ScaleTo(1, showTime);
    }

    public void ShowUI(IEnumerable<UIType> types, float showTime, bool hideIfActiveSelf = false)
    {
        foreach (var type in types)
            ShowUI(type, showTime, hideIfActiveSelf);
    }

    public void HideUI(UIType type, float hideTime, Action? callback = null)
    {
        if (UI.GetValueByKey(type) is not { } entry)
            return;
        // This is switched off at once, but the panel stays active until it has shrunk, so
        // CheckUIShow still reports it meanwhile.
        entry.blackPanel.CatchPointer(false);
        entry.ScaleTo(0, hideTime).OnComplete(() =>
        {
            entry.SetActive(false);
            // Runs after the panel is off; for an unregistered type it does not run.
            callback?.Invoke();
        });
    }

    public void HideUI(IEnumerable<UIType> types, float hideTime)
    {
        foreach (var type in types)
            HideUI(type, hideTime);
    }

    /// <summary>
    /// The caller may keep the returned tween to cancel the showing.
    /// </summary>
    public Tween ShowUIAfterTime(UIType type, float seconds) => Tween.After(seconds, () => ShowUI(type, 0));

    /// <summary>Leaves exactly the listed entries on the screen.</summary>
    public void ToggleUI(IReadOnlyCollection<UIType> types)
    {
        foreach (var pair in UI)
        {
            if (types.Contains(pair.Key))
                ShowUI(pair.Key, 0);
            else
                HideUI(pair.Key, 0);
        }
    }

    public void ShowWaittingRoomUI() => ToggleUI(waittingRoomUI);

    public void ShowCatwalkUI() => ToggleUI(catWalkUI);

    public void ShowRoomUI() => ToggleUI(mainRoomUI);

    public bool CheckUIShow(params IEnumerable<UIType> types) => types.Any(type => UI.GetValueByKey(type)?.UI.ActiveSelf == true);

    protected override void OnFirstFrame()
    {
        foreach (var pair in UI)
        {
            var type = pair.Key;
            // The handlers are added in this one pass, so a button put into the lists later is not
            // wired.
            foreach (var button in pair.Value.showBtn)
                button.OnClick.Add(() => ShowUI(type, PanelTime));
            foreach (var button in pair.Value.hideBtn)
                button.OnClick.Add(() => HideUI(type, PanelTime));
        }
    }

    /// <summary>A registered panel, with the buttons that open and close it.</summary>
    public sealed class UIInfor
    {
        public required SceneObject UI;
        public SceneObject? blackPanel;
        public List<Button> showBtn = [];
        public List<Button> hideBtn = [];
        public Tween? tween;

        internal void SetActive(bool active)
        {
            blackPanel?.SetActive(active);
            UI.SetActive(active);
        }

        internal Tween ScaleTo(float scale, float seconds)
        {
            // One movement at a time: a hide still under way would otherwise finish and switch off
            // a panel that has just been shown again.
            tween?.Kill();
            return tween = UI.Transform.ScaleTo(scale, seconds);
        }
    }
}
