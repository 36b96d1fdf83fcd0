namespace Limelight.Services.Reporting;

/// <summary>Whether the machine has what analytics and remote configuration depend on.</summary>
public enum Availability
{
    Available,
    Unavailable,
}
