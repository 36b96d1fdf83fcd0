namespace Vexo.Ads;

/// <summary>What an adapter reports about the ads of one format. The first argument is always the ad unit's id.</summary>
public sealed class AdEventCallbacks
{
    public Action<string>? _onAdLoadedEvent;
    public Action<string, AdErrorInfo>? _onAdLoadFailedEvent;
    public Action<string>? _onAdDisplayedEvent;
    public Action<string, AdErrorInfo>? _onAdFailedToDisplayEvent;
    public Action<string>? _onAdClickedEvent;
    public Action<string, AdRevenueInfo>? _onAdImpressionEvent;
    public Action<string>? _onAdClosedEvent;
    public Action<string, AdReward>? _onAdReceivedRewardEvent;
    public Action<string>? _onAdExpandedEvent;
    public Action<string>? _onAdCollapsedEvent;
}
