using System.Collections.Concurrent;
using Limelight.Engine.UI;

namespace Limelight.Content.DevTools;

/// <summary>Scrolls the log through a column of labels.</summary>
internal sealed class LogView(Label[] rows, int lettersPerLine) : Component
{
    private readonly ConcurrentQueue<string> _arrivals = new();
    private int _rowsUsed;

    public override int Order { get; init; } = HookOrder.Early;

    protected override void OnEnable() => App.Current.LogListener += _arrivals.Enqueue;

    protected override void OnLateUpdate()
    {
        while (_arrivals.TryDequeue(out var message))
            Append(message.ReplaceLineEndings(" "));
    }

    protected override void OnDisable() => App.Current.LogListener -= _arrivals.Enqueue;

    private void Append(string line)
    {
        if (_rowsUsed == rows.Length)
        {
            _rowsUsed--;
            for (var row = 0; row < _rowsUsed; row++)
                rows[row].Text = rows[row + 1].Text;
        }
        rows[_rowsUsed++].Text = line.Length > lettersPerLine ? line[..lettersPerLine] + "..." : line;
    }
}
