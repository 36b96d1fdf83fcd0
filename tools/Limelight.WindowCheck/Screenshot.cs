namespace Limelight.WindowCheck;

/// <summary>The pixels of a display as 0xRRGGBB, top row first.</summary>
internal sealed record Screenshot(uint[] Pixels, int Width)
{
    private const int Cell = 24;

    /// <summary>From 0 to 1: how far the colours differ on average, over a few coarse cells round a point.</summary>
    public float DifferenceFrom(Screenshot other, Vector2 centre) => (
        from column in Enumerable.Range(-1, 3)
        from row in Enumerable.Range(-1, 2)
        let corner = centre + new Vector2(column - 0.5f, row) * Cell
        select Vector3.Distance(MeanOfCell(corner), other.MeanOfCell(corner)) / Vector3.One.Length()).Average();

    /// <param name="corner">In pixels from the bottom left.</param>
    private Vector3 MeanOfCell(Vector2 corner)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < Cell * Cell; i++)
        {
            var pixel = Pixels[Pixels.Length - ((int)corner.Y + i / Cell + 1) * Width + (int)corner.X + i % Cell];
            sum += new Vector3((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
        }
        return sum / (byte.MaxValue * Cell * Cell);
    }
}
