using Limelight.Engine.Input;

namespace Limelight.Scripting.Soaking;

public sealed partial class RandomPlayer
{
    private readonly Dictionary<string, int> _presses = [];

    private (int, Action)[] Mischief =>
    [
        (30, PressSomething), (8, Hammer), (6, Scramble), (5, TapAnywhere), (4, DragAnywhere), (1, HoldOn), (3, TurnWheel),
        (2, PressKey), (10, Idle),
    ];

    private Vector2 Anywhere => Host.App.ScreenSize * new Vector2(_dice.NextSingle(), _dice.NextSingle());

    /// <summary>Where a control is that can be pressed; any place when there is none.</summary>
    private Vector2 Aim(string deed)
    {
        // What is always there, like the settings, would otherwise take most of the presses.
        var control = Widgets.Pressable().MinBy(node => _dice.NextSingle() * MathF.Sqrt(1 + _presses.GetValueOrDefault(node.Name)));
        if (control is not null)
            _presses[control.Name] = _presses.GetValueOrDefault(control.Name) + 1;
        Note($"{deed} {(control is null ? "nothing" : Widgets.PathOf(control))}");
        return control is null ? Anywhere : Widgets.CentreOf(control);
    }

    private void PressSomething()
    {
        _player.TapAt(Aim("press"));
        _player.Wait(_dice.NextSingle());
    }

    private void Hammer()
    {
        var point = Aim("hammer");
        for (var taps = _dice.Next(2, 8); taps > 0; taps--)
        {
            // A slow frame takes in several clicks at once.
            if (OneIn(3))
            {
                Host.App.Input.Report(new(InputKind.PointerDown, point));
                Host.App.Input.Report(new(InputKind.PointerUp, point));
            }
            else
                _player.TapAt(point);
        }
    }

    /// <summary>Presses one thing after another, before the screen has had time to answer.</summary>
    private void Scramble()
    {
        for (var taps = _dice.Next(2, 6); taps > 0; taps--)
            _player.TapAt(Aim("snatch at"));
    }

    private void TapAnywhere()
    {
        var point = Anywhere;
        Note($"tap {point}");
        _player.TapAt(point);
    }

    private void DragAnywhere() => _player.Drag(OneIn(2) ? Aim("drag") : Anywhere, Anywhere * 1.2f, _dice.NextSingle());

    private void HoldOn() => _player.Hold(Aim("hold on to"));

    private void TurnWheel() => _player.Wheel(Aim("turn the wheel over"), _dice.Next(-12, 13));

    private void PressKey()
    {
        var key = Pick(Enum.GetValues<Key>());
        Note($"key {key}");
        _player.Press(key);
        if (key != Key.F5)
            return;

        // Left on, the fast forward would leave no time to do anything.
        Idle();
        _player.Press(Key.F1);
    }

    private void Idle()
    {
        var seconds = Pick(0.2f, 1, 1, 3, 8);
        Note($"wait {seconds} s");
        _player.Wait(seconds);
    }
}
