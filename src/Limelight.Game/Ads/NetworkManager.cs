/*
 * Runs a repeating check that starts on the first frame or on gaining focus and is killed on
 * losing it. Each check ends in OnOnline or OnOffline, which keep the connection state and raise
 * the event that opens or closes the notice. _popupShowing stops the notice from being asked for
 * twice, and a cooldown holds it back after a reconnection.
 */
using Limelight.Services;
using Vexo.Core;

namespace Limelight.Game.Ads;

/// <summary>
/// Checks the connection at intervals while the game has the focus, and asks for the no-internet notice without one.
/// </summary>
public sealed class NetworkManager : Singleton<NetworkManager>
{
    private const float QuietSecondsAfterReconnecting = 5;

    public required float _countDown;
    public required string _url;

    private bool _hasConnection;
    private bool _popupShowing;
    private float _coolDownShowPopup;
    private Tween? _checking;

    public bool HasConnection => _hasConnection;

    public void InvokeConnectionCheck()
    {
        // First frame, focus and resume can all arrive here, so a running check is kept rather
        // than doubled.
        if (_checking is not { IsActive: true })
            _checking = CallRepeatedly(0, _countDown, ConnectionCheck);
    }

    public void CancelConnectionCheck() => _checking?.Kill();

    public void ConnectionCheck()
    {
        // Being reachable is only a first test; the probe of _url decides. Without reachability no
        // probe is sent.
        if (OutsideServices.Current.Network.IsReachable)
            StartRoutine(Ping());
        else
            OnOffline();
    }

    public IEnumerator<Wait> Ping()
    {
        var probe = OutsideServices.Current.Network.ProbeAsync(_url);
        // Waiting for completion first means that reading Result does not block the frame.
        yield return Wait.Until(() => probe.IsCompleted);
        if (probe.Result)
            OnOnline();
        else
            OnOffline();
    }

    /// <summary>
    /// Clearing this while offline lets a later failed check ask for the notice again.
    /// </summary>
    public void SetPopupShowing(bool value) => _popupShowing = value;

    public void OpenWifiSettings() => App.Current.Platform.Shell.OpenNetworkSettings();

    protected override void OnFirstFrame() => InvokeConnectionCheck();

    protected override void OnUpdate() => _coolDownShowPopup -= Time.DeltaTime;

    protected override void OnAppPause(bool paused) => OnAppFocus(!paused);

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            InvokeConnectionCheck();
        else
            CancelConnectionCheck();
    }

    private void OnOnline()
    {
        _hasConnection = true;
        // The cooldown starts only when a notice was up, so ordinary successful checks do not keep
        // renewing it.
        if (!_popupShowing)
            return;

        (_popupShowing, _coolDownShowPopup) = (false, QuietSecondsAfterReconnecting);
        UINotifEvent.OnHandleNoInternet(false);
    }

    private void OnOffline()
    {
        _hasConnection = false;
        var isDue = !_popupShowing && _coolDownShowPopup < 0 && GameSettings.Instance.require_network;
        // Leaves before the flag is set, so a notice that could not be shown yet is tried again at
        // the next check.
        if (!isDue || UINotifManager.InstanceOrNull is null)
            return;

        _popupShowing = true;
        UINotifEvent.OnHandleNoInternet(true);
    }
}
