namespace Limelight.WindowCheck;

/// <summary>The pixels of a display, top row first.</summary>
internal sealed record Screenshot(uint[] Pixels, int Width)
{
    public int ColourCount => Pixels.Distinct().Count();

    /// <summary>The share of pixels that differ, within a square round a point that is counted from the bottom left.</summary>
    public double ChangeSince(Screenshot earlier, Vector2 centre, int reach)
    {
        var height = Pixels.Length / Width;
        return Enumerable.Range(0, Pixels.Length)
            .Where(i => Math.Abs(i % Width - centre.X) <= reach && Math.Abs(height - i / Width - centre.Y) <= reach)
            .Average(i => Pixels[i] == earlier.Pixels[i] ? 0 : 1);
    }
}
