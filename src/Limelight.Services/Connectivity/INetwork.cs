namespace Limelight.Services.Connectivity;

/// <summary>The machine's connection to the internet.</summary>
public interface INetwork
{
    /// <summary>Whether there is a link at all, which does not mean that anything answers on it.</summary>
    bool IsReachable { get; }

    /// <summary>Whether a GET of the address succeeds. The task never fails.</summary>
    Task<bool> ProbeAsync(string address);
}
