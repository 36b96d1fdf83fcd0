using Limelight.Bench;
using Limelight.Content.Avatars;
using Limelight.Desktop.Launching;
using Limelight.Desktop.Rendering;
using Limelight.Desktop.Windowing;

Smoothing? forced = args is [var name] && Enum.TryParse(name, ignoreCase: true, out Smoothing named) ? named : null;
if (args is not [] && forced is null)
{
    Console.Error.WriteLine($"Usage: Limelight.Bench [{string.Join('|', Enum.GetNames<Smoothing>())}]");
    return 2;
}

ProcessTuning.Apply();
var hasNoDisplay = OperatingSystem.IsLinux()
    && (Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) is null;
using var window = new GlWindow("Limelight benchmark", 1280, 720, hidden: hasNoDisplay);
// An array, since a span of constants costs an allocation on every call in a debug build.
var details = Enum.GetValues<Detail>();
var renderer = new Renderer(window.Gl) { Times = new(IsBody) };
Console.WriteLine(renderer.DeviceName);

var meter = new FrameMeter(window, renderer, forced);
var floor = Course.MeasureFloor(meter);
new Report(floor.FrameMs, Course.MeasureGame(meter)).Print();
return 0;

// Every detail of the body that is built, without building another.
bool IsBody(Mesh mesh)
{
    foreach (var detail in details)
    {
        if (BaseBody.Skin.IsBuiltAt(detail) && BaseBody.Skin.At(detail) == mesh)
            return true;
    }
    return false;
}
