namespace Limelight.Services.Configuration;

/// <summary>Where a configuration value comes from.</summary>
public enum ConfigSource
{
    /// <summary>Nobody knows the key.</summary>
    Static,
    Default,
    Remote,
}
