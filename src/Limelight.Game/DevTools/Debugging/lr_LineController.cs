using System.Runtime.InteropServices;

namespace Limelight.Game.DevTools.Debugging;

/// <summary>Keeps the line on its object running through a set of moving points.</summary>
public sealed class lr_LineController : Component
{
    private LineRenderer _line = null!;
    private Transform[] points = [];

    public void SetUpLine(Transform[] points)
    {
        CollectionsMarshal.SetCount(_line.Points, points.Length);
        this.points = points;
    }

    protected override void OnWake() => _line = Object.Require<LineRenderer>();

    protected override void OnUpdate()
    {
        for (var i = 0; i < points.Length; i++)
            _line.Points[i] = points[i].Position;
    }
}
