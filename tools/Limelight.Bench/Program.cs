using Limelight.Bench;
using Limelight.Desktop.Rendering;
using Limelight.Desktop.Windowing;

var smoothing = Smoothing.None;
if (args is not [] && !(args is [var name] && Enum.TryParse(name, ignoreCase: true, out smoothing)))
{
    Console.Error.WriteLine($"Usage: Limelight.Bench [{string.Join('|', Enum.GetNames<Smoothing>())}]");
    return 2;
}

var hasNoDisplay = OperatingSystem.IsLinux()
    && (Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) is null;
using var window = new GlWindow("Limelight benchmark", 1280, 720, hidden: hasNoDisplay);
var renderer = new Renderer(window.Gl);

// Under a software renderer the game smooths only with time to spare, so what has to fit is the frame without it.
if (renderer.IsSoftware || args is not [])
    renderer.Smoothing = smoothing;
Console.WriteLine($"{renderer.DeviceName}, smoothing: {renderer.Smoothing}");

var meter = new FrameMeter(window, renderer);
var floor = Course.MeasureFloor(meter);
new Report(floor.FrameMs, Course.MeasureGame(meter)).Print();
return 0;
