using Limelight.Services.Simulation;

namespace Limelight.Services.Connectivity;

/// <summary>Answers probes in process, unless the services file names an address to ask instead.</summary>
internal sealed class LocalNetwork : INetwork
{
    private static readonly Lazy<HttpClient> Client = new(() => new() { Timeout = TimeSpan.FromSeconds(4) });

    public bool IsReachable => !ServicesFile.Behaviour.IsOffline;

    // Sending begins with proxy and name look-ups, which must not hold up a frame.
    public Task<bool> ProbeAsync(string address) =>
        ServicesFile.Behaviour.ProbeAddress is { } instead ? Task.Run(() => GetAsync(instead)) : Task.FromResult(IsReachable);

    private static async Task<bool> GetAsync(string address)
    {
        try
        {
            using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
