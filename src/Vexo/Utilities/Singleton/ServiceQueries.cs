/*
 * Forwards to the state and signals of an IService, so dependants can ask and subscribe through
 * one set of calls.
 */
namespace Vexo.Utilities.Singleton;

/// <summary>The operations by which dependants wait for a service.</summary>
public static class ServiceQueries
{
    public static bool IsInitialized(this IService service) => service.isInitialized;

    public static ManagerStatus GetManagerStatus(this IService service) => service.status;

    public static void AddOnInitSucceedListener(this IService service, Action action) => service.onInitSucceed.Add(action);

    public static void AddOnInitFailedListener(this IService service, Action action) => service.onInitFailed.Add(action);

    /// <summary>
    /// Raised after success and failure alike, following the specific signal; IsInitialized tells a
    /// listener which it was.
    /// </summary>
    public static void AddOnInitFinishedListener(this IService service, Action action) => service.onInitFinished.Add(action);
}
