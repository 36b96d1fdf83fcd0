using Limelight.Engine.UI;

namespace Limelight.Services.Ads.Views;

/// <summary>The page on which the mediation service lists the state of its units.</summary>
public sealed class StatusPage : Component
{
    public required Transform Rows { get; init; }

    /// <summary>Holds two labels: the subject and its state.</summary>
    public required Template Row { get; init; }

    public required Button Close { get; init; }

    internal void Show(IEnumerable<(string Subject, string State)> lines)
    {
        using var scope = World.Enter();
        Close.OnClick.Add(Object.Destroy);
        foreach (var line in lines)
        {
            var labels = Row.Spawn(Rows).GetAllInChildren<Label>();
            (labels[0].Text, labels[1].Text) = line;
        }
    }
}
