using Limelight.Services.Simulation;

namespace Limelight.Services.Ads;

/// <summary>
/// What all the stand-in networks draw on: how long things take, when they fail, which ad is next and what it pays.
/// </summary>
internal static class AdSupply
{
    private const float StartSeconds = 0.4f, LoadSeconds = 0.3f;

    // A turn for each kind of ad, so that a player meets every product before one comes round again.
    private static readonly PerLaunch<Dictionary<string, int>> Turns = new(() => []);

    public static HouseAdStock Stock => ServiceViews.Load<HouseAdStock>(ServiceViews.HouseAds);

    public static bool FailsToShow => ServicesFile.Behaviour.Ads == ServiceBehaviour.FailToShow;

    public static void Start(Action<bool> onDone) =>
        Delivery.After(StartSeconds, () => onDone(ServicesFile.Behaviour.Ads != ServiceBehaviour.FailToStart));

    public static void Request(string kind, Action<HouseAd> onFilled, Action<AdFailure> onFailed) =>
        Delivery.After(LoadSeconds, () => Answer(kind, onFilled, onFailed));

    public static AdEarning EarningOf(AdFormat format) => new(format switch
    {
        AdFormat.Rewarded => 20_000,
        AdFormat.Inter => 10_000,
        AdFormat.AppOpen => 5_000,
        AdFormat.Native or AdFormat.NativeOverlay => 2_500,
        _ => 500,
    });

    private static void Answer(string kind, Action<HouseAd> onFilled, Action<AdFailure> onFailed)
    {
        if (ServicesFile.Behaviour.IsOffline)
            onFailed(AdFailure.NoConnection);
        else if (ServicesFile.Behaviour.Ads is ServiceBehaviour.NoFill or ServiceBehaviour.FailToStart)
            onFailed(AdFailure.NoFill);
        else
            onFilled(Next(kind));
    }

    private static HouseAd Next(string kind)
    {
        var (ads, turns) = (Stock.Ads, Turns.Value);
        turns[kind] = turns.GetValueOrDefault(kind, turns.Count + Time.WallClock.Minute) + 1;
        return ads[turns[kind] % ads.Count];
    }
}
