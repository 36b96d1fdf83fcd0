using System.Diagnostics;
using Limelight.Desktop.Rendering;
using Limelight.Desktop.Windowing;
using Limelight.Engine.Rendering;
using Limelight.Scripting;
using SDL;

namespace Limelight.Bench;

/// <summary>Draws a scripted game's frames, waits for each to be finished, and times them.</summary>
internal sealed class FrameMeter(GlWindow window, Renderer renderer)
{
    // Enough for shaders to be compiled, meshes uploaded and hot code optimised.
    private const int WarmUpFrames = 90;

    private readonly Stopwatch _watch = new();
    private readonly List<Sample> _samples = [];
    private double _updateMs;
    private long _bytesBefore;

    /// <summary>
    /// Measures the frames that <paramref name="script"/> runs. Outside it the game is not drawn, and runs fast.
    /// </summary>
    public Figures Measure(HeadlessHost host, Action script)
    {
        var frame = new DrawList(host.App);
        host.Draw = () => Draw(frame);
        host.FrameWatch = (Begin, End);
        renderer.WarmUp();
        host.Step(WarmUpFrames);
        _samples.Clear();
        script();
        (host.Draw, host.FrameWatch) = (null, null);

        return new Figures(
            Percentile(50, sample => sample.FrameMs),
            Percentile(99, sample => sample.FrameMs),
            Percentile(50, sample => sample.UpdateMs),
            (long)_samples.Average(sample => sample.Bytes),
            (int)Percentile(50, sample => sample.DrawCalls),
            (int)Percentile(50, sample => sample.Triangles));
    }

    private double Percentile(int percent, Func<Sample, double> figure) =>
        Math.Round(_samples.Select(figure).Order().ElementAt(_samples.Count * percent / 100), 2);

    private void Begin()
    {
        SDL3.SDL_PumpEvents();
        _bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        _watch.Restart();
    }

    private void Draw(DrawList frame)
    {
        _updateMs = _watch.Elapsed.TotalMilliseconds;
        frame.Collect();
        renderer.Draw(frame, window.Surface);
        window.Present();
        window.Gl.Finish();
    }

    private void End() => _samples.Add(new Sample(
        _watch.Elapsed.TotalMilliseconds,
        _updateMs,
        GC.GetAllocatedBytesForCurrentThread() - _bytesBefore,
        renderer.Counters.DrawCalls,
        renderer.Counters.Triangles));

    private readonly record struct Sample(double FrameMs, double UpdateMs, long Bytes, int DrawCalls, int Triangles);
}
