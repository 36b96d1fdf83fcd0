namespace Limelight.Services.Reporting;

/// <summary>The mediation to which attribution credits an impression.</summary>
public enum MediationNetwork
{
    GoogleAdMob,
    AppLovinMax,
    Custom,
}
