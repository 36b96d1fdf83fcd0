/*
 * Offers each network's name as text taken from its own field by nameof, so renaming a field also
 * changes the string that its readers get.
 */
namespace Vexo.Ads;

/// <summary>The names of mediation networks.</summary>
public sealed class AdMediationNetworkList
{
    public string Admob = nameof(Admob);
    public string IronSource = nameof(IronSource);
    public string AppLovin = nameof(AppLovin);
    public string Fyber = nameof(Fyber);
    public string Appodeal = nameof(Appodeal);
    public string Admost = nameof(Admost);
    public string Topon = nameof(Topon);
    public string Tradplus = nameof(Tradplus);
    public string Yandex = nameof(Yandex);
    public string Chartboost = nameof(Chartboost);
    public string Engine = nameof(Engine);
}
