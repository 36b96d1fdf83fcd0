namespace Limelight.Content.Data;

/// <summary>The styles by which items are scored. The themes of one group score every item alike.</summary>
public enum ThemeGroup
{
    Sweet,
    Royal,
    Street,
    Summer,
    Fantasy,
    Rock,
}
