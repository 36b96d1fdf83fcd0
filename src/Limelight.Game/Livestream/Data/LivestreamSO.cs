namespace Limelight.Game.Livestream.Data;

/// <summary>The stream themes, and what each place is worth. Places count from 0.</summary>
public sealed class LivestreamSO
{
    public required LivestreamTheme[] themes;

    /// <summary>What a full power bar multiplies the income by, for each place that the outfit took.</summary>
    public required float[] multiplierConfig;

    /// <summary>The gold of one second, for each place that the outfit took.</summary>
    public required int[] baseScoreConfig;

    /// <summary>The stars for the final place in the live ranking.</summary>
    public required StarConfig[] starConfig;

    /// <summary>The stream theme that a play's theme leads to, or -1.</summary>
    public int IndexOfTheme(string playTheme) => Array.FindIndex(themes, theme => theme.themeNames.Contains(playTheme));

    public float MultiplierAt(int place) => multiplierConfig[Math.Min(place, multiplierConfig.Length - 1)];

    public int BaseScoreAt(int place) => baseScoreConfig[Math.Min(place, baseScoreConfig.Length - 1)];

    public int StarNum(int rank) => (Array.Find(starConfig, band => band.IsValid(rank)) ?? starConfig[^1]).score;
}
