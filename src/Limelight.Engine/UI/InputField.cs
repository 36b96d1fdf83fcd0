using Limelight.Engine.Input;

namespace Limelight.Engine.UI;

/// <summary>A line of text that is typed in. A click starts the edit; Enter, or a press elsewhere, ends it.</summary>
public sealed class InputField : Control, IClickHandler
{
    private const float BlinkPeriod = 1;
    private const int LongestTyped = 200;

    private string _withCaret = "|";
    private float _caretShownAt;
    private bool _replacesAll;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Graphic? Placeholder { get; init; }

    public Signal<string> OnValueChanged { get; } = new();
    public Signal<string> OnEndEdit { get; } = new();
    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, _withCaret) = (value, value + "|");
            Show();
            OnValueChanged.Raise(value);
        }
    } = "";

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        // As if all were selected: after the first click, typing replaces the text.
        _replacesAll = !IsEditing;
        (IsEditing, _caretShownAt) = (IsUsable, Time.RealNow);
    }

    protected override void OnEnable()
    {
        Label.IsRich = false;
        Show();
    }

    protected internal override void OnUpdate()
    {
        var events = App.Current.Input.Events;
        for (var i = 0; IsEditing && i < events.Count; i++)
            Handle(events[i]);
        Show();
    }

    protected override void OnDisable() => IsEditing = false;

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case { Kind: InputKind.Text, Text: { } typed } when _replacesAll || Text.Length + typed.Length <= LongestTyped:
                Edit(_replacesAll ? typed : Text + typed);
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Backspace } when Text.Length > 0:
                Edit(Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)]);
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Enter or Key.Escape }:
            case { Kind: InputKind.PointerDown } when !UiRect.ContainsScreenPoint(input.Position):
                IsEditing = false;
                OnEndEdit.Raise(Text);
                break;
        }
    }

    private void Edit(string text)
    {
        (_replacesAll, _caretShownAt) = (false, Time.RealNow);
        Text = text;
    }

    private void Show()
    {
        // An initialiser may set the text before it sets the label.
        if (!IsRunning)
            return;

        Label.Text = IsEditing && (Time.RealNow - _caretShownAt) % BlinkPeriod < BlinkPeriod / 2 ? _withCaret : Text;
        Placeholder?.Enabled = !IsEditing && Text.Length == 0;
    }
}
