namespace Limelight.Services.Reporting;

/// <summary>What one impression earned, who paid, and through whom.</summary>
public sealed record AdRevenue(string? Network, MediationNetwork Mediation, string? Currency, double Amount);
