/*
 * Receives a link from the launch or from the running app, waits until the boot is over, and then
 * opens the scene it names. Receive starts a routine that polls IsBooting and hands the link to
 * OnDeepLinkActivated, which checks it, loads the scene and keeps the remaining query pairs. One
 * instance registers itself and survives scene changes; later copies discard themselves.
 */
namespace Limelight.Game.Boot;

/// <summary>Follows the links that reach the game, such as limelight://mylink?scene=Game.</summary>
public sealed class DeepLinkManager : Component
{
    private const string SceneKey = "scene";

    private static readonly PerLaunch<DeepLinkManager?> Registered = new();

    public string linkName = "mylink";
    /// <summary>
    /// The scenes a link may open. While the list is empty, every scene name is refused.
    /// </summary>
    public List<string> validScenes = [];

    /// <summary>The query pairs of the last link, but for its scene.</summary>
    public readonly Dictionary<string, string> parameters = [];

    public static DeepLinkManager? Instance => Registered.Value.OrNull();

    public string DeeplinkURL { get; private set; } = "[none]";

    /// <summary>
    /// False when there is no GameManager or it has no loading screen, so a scene opened directly
    /// does not hold links back.
    /// </summary>
    private static bool IsBooting => GameManager.InstanceOrNull?.loadSceneSystem is { IsDone: false };

    /// <summary>
    /// Keeps only pieces with exactly one '=': "?scene=Game&amp;a&amp;b=1=2" yields just scene. A
    /// repeated key takes its last value. Unescaping follows the splitting, so an encoded "%3D" or
    /// "%26" can stand inside a value.
    /// </summary>
    public static Dictionary<string, string> ParseQuery(string query)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var piece in (query.StartsWith('?') ? query[1..] : query).Split('&'))
        {
            if (piece.Split('=') is [var key, var value])
                pairs[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
        }
        return pairs;
    }

    /// <summary>
    /// The link name may stand anywhere in the URL, in matching case. The old parameters are
    /// cleared first, so a refused link leaves none behind.
    /// </summary>
    public void OnDeepLinkActivated(string url)
    {
        DeeplinkURL = url;
        parameters.Clear();
        if (!url.Contains(linkName, StringComparison.Ordinal))
            Log.Warning("URL does not contain the expected link name: " + linkName);
        else if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            Log.Warning("Deep link is not a valid address: " + url);
        else
        {
            OpenScene(ParseQuery(address.Query).GetValueOrDefault(SceneKey));
            ExtractParametersFromUrl(address);
        }
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Object.Discard();
            // Leaves before registering and subscribing, so a second copy does not follow each
            // link again.
            return;
        }

        Registered.Value = this;
        Object.KeepAcrossScenes();
        App.Current.LinkActivated.Add(Receive);
    }

    protected override void OnFirstFrame()
    {
        // The link that started the app is read here; those that come while it runs arrive through
        // LinkActivated.
        if (App.Current.Platform.LaunchLink is { Length: > 0 } link)
            Receive(link);
    }

    private void Receive(string url) => StartRoutine(FollowAfterBoot(url));

    // A scene loaded during the boot would take the place of the one that the loading screen is waiting for.
    private IEnumerator<Wait> FollowAfterBoot(string url)
    {
        while (IsBooting)
            yield return Wait.Frame;
        OnDeepLinkActivated(url);
    }

    private void OpenScene(string? sceneName)
    {
        // The name is null when the link has no scene. The comparison is case-sensitive, so "game"
        // does not match "Game".
        if (sceneName is null || !validScenes.Contains(sceneName))
        {
            Log.Warning("Invalid scene name in deep link: " + sceneName);
            return;
        }

        // Comes before the load so that the player's record is saved and the show's music replaced
        // while the old scene is still there.
        GameManager.InstanceOrNull?.LeaveScene();
        World.LoadScene(sceneName);
    }

    private void ExtractParametersFromUrl(Uri url)
    {
        foreach (var (key, value) in ParseQuery(url.Query).Where(pair => pair.Key != SceneKey))
            parameters[key] = value;
    }
}
