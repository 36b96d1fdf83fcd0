using System.Diagnostics;
using Limelight.Desktop.Rendering;
using Limelight.Desktop.Windowing;
using Limelight.Engine.Rendering;
using Limelight.Scripting;
using SDL;

namespace Limelight.Bench;

/// <summary>Draws a scripted game's frames, waits for each to be finished, and times them.</summary>
/// <param name="forced">Without one, the smoothing is chosen as it is for a player.</param>
internal sealed class FrameMeter(GlWindow window, Renderer renderer, Smoothing? forced)
{
    // What went before was not drawn, so meshes are yet to be uploaded and the smoothing is yet to be chosen.
    private const int WarmUpFrames = 90;

    private static readonly DrawKind[] Kinds = Enum.GetValues<DrawKind>();

    private readonly Stopwatch _watch = new();
    private readonly List<Sample> _samples = [];
    private readonly double[] _kindMs = new double[Kinds.Length];
    private readonly long[] _kindTriangles = new long[Kinds.Length];
    private SmoothingGovernor? _governor;
    private double _updateMs;
    private double _collectMs, _swapMs;
    private long _bytesBefore;
    private TimeSpan _processorBefore;

    /// <summary>
    /// Measures the frames that <paramref name="script"/> runs. Outside it the game is not drawn, and runs fast.
    /// </summary>
    public Figures Measure(HeadlessHost host, Action script)
    {
        var frame = new DrawList(host.App);
        host.Draw = () => Draw(frame);
        host.FrameWatch = (Begin, End);
        renderer.Smoothing = forced ?? Smoothing.Multisampled;
        _governor = forced is null && renderer.IsSoftware ? new() : null;
        host.Step(WarmUpFrames);
        _samples.Clear();
        Array.Clear(_kindMs);
        Array.Clear(_kindTriangles);
        (_collectMs, _swapMs) = (0, 0);
        script();
        (host.Draw, host.FrameWatch) = (null, null);

        return new Figures(
            Percentile(50, sample => sample.FrameMs),
            Percentile(99, sample => sample.FrameMs),
            Percentile(50, sample => sample.ProcessorMs),
            Percentile(50, sample => sample.UpdateMs),
            (long)_samples.Average(sample => sample.Bytes),
            (int)Percentile(50, sample => sample.DrawCalls),
            (int)Percentile(50, sample => sample.Triangles))
        {
            Multisampled = _samples.Average(sample => sample.Smoothing == Smoothing.Multisampled ? 1 : 0),
            Breakdown = Breakdown(),
        };
    }

    /// <summary>Draws frames that are not measured, in which the renderer compiles its shaders as it does while loading.</summary>
    public void Rehearse(HeadlessHost host)
    {
        var frame = new DrawList(host.App);
        renderer.WarmUp();
        while (renderer.IsWarmingUp)
            renderer.Draw(frame, window.Surface);
    }

    // Means, so that the parts add up to the whole. The swap waits for the renderer's threads to finish the frame.
    private OrderedDictionary<string, Share> Breakdown()
    {
        var parts = new OrderedDictionary<string, Share>();
        foreach (var kind in Kinds)
            parts[kind.ToString().ToLowerInvariant()] = new(Mean(_kindMs[(int)kind]), _kindTriangles[(int)kind] / _samples.Count);
        (parts["collect"], parts["swap"]) = (new(Mean(_collectMs), 0), new(Mean(_swapMs), 0));
        var rest = _samples.Average(sample => sample.FrameMs) - (_kindMs.Sum() + _collectMs + _swapMs) / _samples.Count;
        parts["other"] = new(Math.Round(rest, 2), 0);
        return parts;

        double Mean(double totalMs) => Math.Round(totalMs / _samples.Count, 2);
    }

    private double Percentile(int percent, Func<Sample, double> figure) =>
        Math.Round(_samples.Select(figure).Order().ElementAt(_samples.Count * percent / 100), 2);

    private void Begin()
    {
        SDL3.SDL_PumpEvents();
        _processorBefore = ThreadClock.Now;
        _bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        _watch.Restart();
    }

    private void Draw(DrawList frame)
    {
        _updateMs = _watch.Elapsed.TotalMilliseconds;
        frame.Collect();
        var collected = _watch.Elapsed.TotalMilliseconds;
        renderer.Draw(frame, window.Surface);
        var drawn = _watch.Elapsed.TotalMilliseconds;
        window.Present();
        window.Gl.Finish();
        _collectMs += collected - _updateMs;
        _swapMs += _watch.Elapsed.TotalMilliseconds - drawn;
    }

    private void End()
    {
        var (took, bytes) = (_watch.Elapsed, GC.GetAllocatedBytesForCurrentThread() - _bytesBefore);
        var processor = ThreadClock.Now - _processorBefore;
        var counters = renderer.Counters;
        foreach (var kind in Kinds)
        {
            _kindMs[(int)kind] += renderer.Times!.MillisecondsOf(kind);
            _kindTriangles[(int)kind] += renderer.Times.TrianglesOf(kind);
        }
        _samples.Add(new(
            took.TotalMilliseconds, processor.TotalMilliseconds, _updateMs, bytes, counters.DrawCalls, counters.Triangles,
            renderer.Smoothing));
        renderer.Smoothing = _governor?.Observe(took) ?? renderer.Smoothing;
    }

    private readonly record struct Sample(
        double FrameMs, double ProcessorMs, double UpdateMs, long Bytes, int DrawCalls, int Triangles, Smoothing Smoothing);
}
