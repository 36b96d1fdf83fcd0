/*
 * Turns the JSON text of a settings file into an immutable set of choices for ads, consent,
 * network and remote configuration. Parse reads the four properties one by one: an absent one
 * takes its default, while a present one with an unfit value throws, so a record is never half
 * filled from bad text. Choice checks single words, TextOf flattens configuration values, and
 * IsOffline and ProbeAddress are both derived from the one network word.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Services.Simulation;

/// <summary>How the stand-ins have been told to behave. A new one holds the defaults.</summary>
internal sealed record ServiceBehaviour
{
    public const string NoFill = "no-fill", FailToStart = "fail-to-start", FailToShow = "fail-to-show";
    public const string ConsentRequired = "required", ConsentError = "error";

    private const string Fill = "fill", ConsentNotRequired = "not-required", Local = "local", Offline = "offline";

    public string Ads { get; private init; } = Fill;
    public string Consent { get; private init; } = ConsentNotRequired;
    public IReadOnlyDictionary<string, string> RemoteConfig { get; private init; } = new Dictionary<string, string>();

    public bool IsOffline => Network == Offline;

    /// <summary>Where a probe really goes; null while it is answered in process.</summary>
    public string? ProbeAddress => IsWebAddress(Network) ? Network : null;

    private string Network { get; init; } = Local;

    /// <summary>Throws a <see cref="JsonException"/> that says where the text goes wrong.</summary>
    public static ServiceBehaviour Parse(string text)
    {
        // An array or a bare value is valid JSON but fails the cast to JObject, so it throws as
        // malformed text does.
        var root = JToken.Parse(text, new JsonLoadSettings()) as JObject ?? throw new JsonException("It is not a JSON object.");
        return new()
        {
            Ads = Choice(root["ads"], word => word is Fill or NoFill or FailToStart or FailToShow) ?? Fill,
            Consent = Choice(root["consent"], word => word is ConsentNotRequired or ConsentRequired or ConsentError)
                ?? ConsentNotRequired,
            Network = Choice(root["network"], word => word is Local or Offline || IsWebAddress(word)) ?? Local,
            RemoteConfig = root["remoteConfig"] switch
            {
                null => [],
                JObject values => values.Properties().ToDictionary(entry => entry.Name, entry => TextOf(entry.Value)),
                var other => throw Unexpected(other),
            },
        };
    }

    /// <summary>
    /// Only an absent property gives null and so the default. An explicit JSON null arrives as a
    /// token and throws, as does a word in the wrong case, such as "Offline".
    /// </summary>
    private static string? Choice(JToken? token, Predicate<string> isAllowed) => token switch
    {
        null => null,
        JValue { Value: string word } when isAllowed(word) => word,
        _ => throw Unexpected(token),
    };

    /// <summary>
    /// A value that is no string keeps its compact JSON form: 5 becomes "5", and { "a": 1 } becomes
    /// {"a":1}.
    /// </summary>
    private static string TextOf(JToken value) => value is JValue { Value: string text } ? text : value.ToString(Formatting.None);

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static JsonException Unexpected(JToken token)
    {
        // JToken implements the line information explicitly, so it can be reached only through the
        // interface.
        IJsonLineInfo place = token;
        return new($"Unexpected value. Path '{token.Path}', line {place.LineNumber}, position {place.LinePosition}.");
    }
}
