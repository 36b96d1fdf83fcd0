/*
 * Queues log messages as they arrive, from whatever thread, and moves them into the labels during
 * the late update.
 */
using System.Collections.Concurrent;
using Limelight.Engine.UI;

namespace Limelight.Content.DevTools;

/// <summary>Scrolls the log through a column of labels.</summary>
internal sealed class LogView(List<Label> rows) : Component
{
    // More than any row has room for.
    private const int LongestLine = 120;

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
        if (_rowsUsed == rows.Count)
        {
            // When full, the texts move up and the last row is freed. With 3 rows, rows 0 and 1
            // take the texts of 1 and 2, and the new line goes into row 2.
            _rowsUsed--;
            for (var row = 0; row < _rowsUsed; row++)
                rows[row].Text = rows[row + 1].Text;
        }
        rows[_rowsUsed++].Text = line[..Math.Min(line.Length, LongestLine)];
    }
}
