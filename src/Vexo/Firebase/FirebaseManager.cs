/*
 * Asks the analytics service for its availability and turns the answer into the success or failure
 * of this manager's initialization. Start does not wait for the answer, which arrives in
 * OnChecked. Only Available counts as success; any other value is logged as an error and ends in
 * failure.
 */
using Limelight.Services;
using Limelight.Services.Reporting;
using Vexo.Utilities.Singleton;

namespace Vexo.Firebase;

/// <summary>Checks once whether analytics and remote configuration can run. Both stay off unless it succeeds.</summary>
public sealed class FirebaseManager : SingletonServiceManager<FirebaseManager>
{
    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        Log.Info("FirebaseManager: Firebase dependencies checking starting...");
        OutsideServices.Current.Analytics.CheckAvailability(OnChecked);
    }

    private void OnChecked(Availability availability)
    {
        if (availability == Availability.Available)
        {
            Log.Info("FirebaseManager: Firebase dependencies checking done");
            OnInitSucceedHandler();
        }
        else
        {
            Log.Error($"FirebaseManager: Could not resolve all Firebase dependencies: {availability}");
            OnInitFailedHandler();
        }
    }
}
