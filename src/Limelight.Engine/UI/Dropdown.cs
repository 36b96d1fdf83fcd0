namespace Limelight.Engine.UI;

/// <summary>A choice among texts, whose list opens above everything else when it is clicked.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private const int ListSortOrder = 30_000;
    private const float BeyondAnyScreen = 20_000;

    private SceneObject? _popup;
    private int _value;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>The open list, placed relative to this element. The rows go under its first group layout.</summary>
    public required Template List { get; init; }

    /// <summary>One row: a button with a label in it.</summary>
    public required Template Row { get; init; }

    public List<string> Options { get; } = [];
    public Signal<int> OnValueChanged { get; } = new();
    public bool IsOpen => _popup is not null;

    /// <summary>The chosen option's index.</summary>
    public int Value
    {
        get => Within(_value);
        set
        {
            var before = Value;
            _value = Within(value);
            if (_value != before)
                OnValueChanged.Raise(_value);
        }
    }

    /// <summary>The chosen option; empty while there are none.</summary>
    public string Text => Options.Count > 0 ? Options[Value] : "";

    public void ClearOptions()
    {
        Options.Clear();
        _value = 0;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else if (IsUsable)
            Open();
    }

    protected internal override void OnLateUpdate() => Caption.Text = Text;

    protected override void OnDisable() => Close();

    private int Within(int index) => Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));

    private void Open()
    {
        // A click on the surface bubbles up to this control, which closes the list.
        _popup = Ui.Screen("Popup", ListSortOrder).Stretched().Holding(Ui.Surface("Outside").Stretched(-BeyondAnyScreen));
        var list = List.Spawn(_popup.Under(Transform).Transform);
        var rows = list.GetInChildren<GroupLayout>() ?? list.Require<GroupLayout>();
        foreach (var (index, option) in Options.Index())
        {
            Row.Spawn(rows.Transform).Expose(out Label label).Expose(out Button button);
            label.Text = option;
            button.OnClick.Add(() => Choose(index));
        }
        rows.Rebuild();
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        _popup?.Destroy();
        _popup = null;
    }
}
