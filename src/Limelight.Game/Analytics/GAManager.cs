/*
 * Gives the game static calls for events, checkpoints, user properties and virtual currency. The
 * event calls all end in the LogEvent overload that takes a parameter array, and the text property
 * call is the matching end for properties. Both reach the outside service through the Analytics
 * property, which is null until Firebase is initialized. Nothing is queued, so what is dropped
 * before then is not sent later.
 */
using Limelight.Services;
using Limelight.Services.Reporting;
using Vexo.Utilities.Singleton;

namespace Vexo.Firebase.Analytics;

/// <summary>Sends the game's analytics events. Until the dependency check has succeeded it drops them.</summary>
public sealed partial class GAManager : SingletonComponent<GAManager>
{
    public const string ItemNameParameter = "item_name";

    /// <summary>
    /// Evaluated anew at each call, so sending begins as soon as isInitialized turns true, with no
    /// one having to subscribe or retry.
    /// </summary>
    private static IAnalytics? Analytics => FirebaseManager.Instance.isInitialized ? OutsideServices.Current.Analytics : null;

    public static void LogEvent(string eventName, params EventParameter[] parameters) => Analytics?.Send(eventName, parameters);

    /// <param name="parameterItemName">Not sent: it has no value to go with it.</param>
    public static void LogEvent(string eventName, string parameterItemName) => LogEvent(eventName);

    /// <summary>
    /// A null value does not suppress the event; the parameter is still built with it.
    /// </summary>
    public static void LogEvent(string eventName, string parameterName, string? parameterValue) =>
        LogEvent(eventName, new EventParameter(parameterName, parameterValue));

    /// <summary>
    /// An int argument binds here and not to the double overload, so whole numbers are sent as
    /// integers.
    /// </summary>
    public static void LogEvent(string eventName, string parameterName, long parameterValue) =>
        LogEvent(eventName, new EventParameter(parameterName, parameterValue));

    public static void LogEvent(string eventName, string parameterName, double parameterValue) =>
        LogEvent(eventName, new EventParameter(parameterName, parameterValue));

    /// <summary>
    /// The numbers are part of the event name, padded to two digits: path 2 and checkpoint 1 give
    /// "checkpoint_02_01", with no parameters.
    /// </summary>
    public static void Checkpoint(int path, int checkpoint) => LogEvent($"checkpoint_{path:00}_{checkpoint:00}");

    /// <summary>
    /// Uses path 0, so checkpoint 5 becomes "checkpoint_00_05".
    /// </summary>
    public static void Checkpoint(int checkpoint) => Checkpoint(0, checkpoint);

    public static void SetUserProperty(string name, string value) => Analytics?.SetUserProperty(name, value);

    public static void SetUserProperty(string name, long value) => SetUserProperty(name, value.ToString());

    /// <summary>
    /// The text is "True" or "False" with a capital, which is what a filter on the property has to
    /// match.
    /// </summary>
    public static void SetUserProperty(string name, bool value) => SetUserProperty(name, value.ToString());

    public static void VirtualCurrencyEarn(string currency, double value, string source) =>
        LogEvent("earn_virtual_currency", [new("virtual_currency_name", currency), new("value", value), new("source", source)]);

    public static void VirtualCurrencySpent(string currency, double value, string itemName) =>
        LogEvent("spend_virtual_currency",
            [new("virtual_currency_name", currency), new("value", value), new(ItemNameParameter, itemName)]);
}
