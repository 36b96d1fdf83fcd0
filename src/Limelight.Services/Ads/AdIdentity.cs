namespace Limelight.Services.Ads;

/// <summary>Which ad an event is about, and from where in the game it was asked for.</summary>
public sealed record AdIdentity(AdFormat Format, string UnitId, string Placement = "");
