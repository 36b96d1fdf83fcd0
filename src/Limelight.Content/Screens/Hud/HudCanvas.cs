using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Common;
using Limelight.Game.Hud;

namespace Limelight.Content.Screens.Hud;

/// <summary>The canvas of the game scene's screens, and the tables that <see cref="UIManager"/> switches them by.</summary>
public sealed class HudCanvas
{
    public SceneObject Root { get; } =
        Ui.Screen("HUD").Holding(Enum.GetValues<HudLayer>().Select(layer => Ui.Node($"{layer} layer").Stretched()));

    public SerializableDictionary<UIType, UIManager.UIInfor> Entries { get; } = [];
    public SerializableDictionary<NotifiType, SceneObject> Notices { get; } = [];

    /// <summary>Puts elements in front of those that their layer already holds. A layer spans the screen.</summary>
    public void Add(HudLayer layer, params IEnumerable<SceneObject> elements) => Layer(layer).Holding(elements);

    public SceneObject Layer(HudLayer layer) => Root.Transform.Children[(int)layer].Object;

    /// <summary>Hands an element's switch and scale to the manager. It starts hidden, unless the home screen shows it.</summary>
    public SceneObject Register(UIType type, SceneObject element, SceneObject? backdrop = null, bool shownAtHome = false)
    {
        Entries.Add(type, new() { UI = element, blackPanel = backdrop?.Inactive() });
        return shownAtHome ? element : element.Scaled(0).Inactive();
    }

    /// <summary>Registers a popup and lays it over a backdrop of its own.</summary>
    public void AddPopup(UIType type, SceneObject popup, params IEnumerable<Button> closers)
    {
        Add(HudLayer.Popups, Panels.Backdrop().Keep(out var backdrop), Register(type, popup, backdrop));
        HideOn(type, closers);
    }

    public void AddNotice(NotifiType type, SceneObject notice)
    {
        Notices.Add(type, notice);
        Add(HudLayer.Notices, notice.Untouchable().Scaled(0).Inactive());
    }

    public void ShowOn(UIType type, params IEnumerable<Button> buttons) => Entries.GetValueByKey(type)!.showBtn.AddRange(buttons);

    public void HideOn(UIType type, params IEnumerable<Button> buttons) => Entries.GetValueByKey(type)!.hideBtn.AddRange(buttons);
}
