using System.Runtime.CompilerServices;
using Limelight.Engine.UI;

namespace Limelight.Scripting;

/// <summary>
/// Plays through real input events, so that a widget which a person could not press fails the script too. A widget is named by
/// its object ("Start"), by a path that may skip levels ("Settings/Close"), or by the text that it shows.
/// </summary>
public sealed partial class ScriptedPlayer(HeadlessHost host)
{
    private const int MostWheelNotches = 200;

    public HeadlessHost Host => host;

    /// <summary>How many seconds a widget is given to slide or scale into reach.</summary>
    public float Patience { get; set; } = 3;

    /// <summary>Seconds by her own watch, which runs on while an ad holds the game's clock.</summary>
    public double Now => host.App.Overlay.Clock.RealNow;

    public void Tap(string name) => TapAt(PointOf(name));

    public void Tap(SceneObject widget) => TapAt(PointOf(widget));

    public void Tap(Component widget) => Tap(widget.Object);

    /// <summary>Presses a widget until <see cref="Release"/>.</summary>
    public void Hold(string name) => Hold(PointOf(name));

    /// <summary>Drags from a widget's centre by so many pixels.</summary>
    public void Drag(string name, Vector2 by, float seconds = 0.25f)
    {
        var from = PointOf(name);
        Drag(from, from + by, seconds);
    }

    public void Wheel(string name, float notches) => Wheel(PointOf(name), notches);

    public void ScrollTo(string name) => ScrollTo(Find(name));

    /// <summary>Turns the wheel over the list that holds a widget until the widget is in view.</summary>
    public void ScrollTo(SceneObject widget)
    {
        var list = widget.GetInParents<ScrollView>() ?? throw new InvalidOperationException($"\"{widget}\" is in no list.");
        for (var notch = 0; notch < MostWheelNotches && Widgets.WhyUnseen(widget) is not null; notch++)
        {
            var middle = PointOf(list.Object);
            var away = Widgets.CentreOf(widget) - middle;
            Wheel(middle, MathF.Sign(list.Vertical ? away.Y : -away.X));
            Wait(0.2f);
        }
    }

    public void Wait(float seconds) => host.Run(seconds);

    public void WaitUntil(
        Func<bool> condition, float timeout = 60, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        host.RunUntil(condition, timeout, what);

    public void WaitFor(string name, float timeout = 60) => WaitUntil(() => Sees(name), timeout, $"\"{name}\" to show");

    /// <summary>Whether a widget is switched on, on screen and not faded out. It may still be behind another.</summary>
    public bool Sees(string name) => Named(name).Exists(widget => Widgets.WhyUnseen(widget) is null);

    public bool CanTap(string name) => Named(name).Exists(widget => Widgets.WhyUnreachable(widget) is null);

    /// <summary>The text of a label, or of the first one in a widget.</summary>
    public string TextOf(string name) =>
        Find(name).GetInChildren<Label>()?.Text ?? throw new InvalidOperationException($"\"{name}\" shows no text.");

    /// <summary>An active widget; of several, one that can be seen.</summary>
    public SceneObject Find(string name) =>
        Named(name).MinBy(widget => Widgets.WhyUnseen(widget) is not null) ?? throw new InvalidOperationException(Missing(name));

    /// <summary>Waits until a widget can be pressed, and gives its centre in pixels.</summary>
    public Vector2 PointOf(string name) => Reach(name, () => Named(name));

    public Vector2 PointOf(SceneObject widget) => Reach(widget.Name, () => widget.IsActive ? [widget] : []);

    private static string Missing(string name) => $"\"{name}\" is not on the screen: nothing active has that name or text.";

    private List<SceneObject> Named(string name)
    {
        host.App.MakeCurrent();
        return Widgets.Named(name);
    }

    private Vector2 Reach(string name, Func<List<SceneObject>> search)
    {
        host.App.MakeCurrent();
        for (var waited = 0f; ; waited += host.FrameTime)
        {
            var found = search();
            if (found.Find(widget => Widgets.WhyUnreachable(widget) is null) is { } reachable)
                return Widgets.CentreOf(reachable);

            if (waited >= Patience)
            {
                var reasons = string.Join("; ", found.Select(node => $"{Widgets.PathOf(node)} {Widgets.WhyUnreachable(node)}"));
                throw new InvalidOperationException(found is [] ? Missing(name) : $"Cannot press \"{name}\": {reasons}.");
            }
            host.Step();
        }
    }
}
