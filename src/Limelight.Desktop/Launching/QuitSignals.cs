using System.Runtime.InteropServices;

namespace Limelight.Desktop.Launching;

/// <summary>Turns whatever would end the process on the spot into a request, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan TimeToSave = TimeSpan.FromSeconds(10);

    private readonly PosixSignalRegistration[] _registrations;
    private readonly ManualResetEventSlim _hasQuit = new();
    private volatile bool _isRequested;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
        AppDomain.CurrentDomain.UnhandledException += OnThreadFailed;
    }

    public bool IsRequested => _isRequested;

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnThreadFailed;
        Array.ForEach(_registrations, registration => registration.Dispose());
        _hasQuit.Set();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        RequestAndWait();
    }

    private void OnThreadFailed(object sender, UnhandledExceptionEventArgs failure)
    {
        Log.Unhandled((Exception)failure.ExceptionObject);
        RequestAndWait();
    }

    // The process ends when a failed thread's handler returns, and on Windows also when that of a closed console does.
    private void RequestAndWait()
    {
        _isRequested = true;
        _hasQuit.Wait(TimeToSave);
    }
}
