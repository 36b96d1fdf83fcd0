namespace Limelight.Engine.Loading;

/// <summary>
/// Fetches the catalog's remote assets ahead of their use. The server is a stand-in: the assets come with the build, and
/// arrive at the pace of a slow connection, once in each launch.
/// </summary>
public static class Downloads
{
    private const float BytesPerSecond = 256 * 1024;

    private static readonly PerLaunch<HashSet<string>> Fetched = new(() => []);

    /// <summary>How many bytes of a label's assets are still to come. The answer arrives on a later frame.</summary>
    public static Task<long> SizeOf(string label)
    {
        var answer = new TaskCompletionSource<long>();
        World.Current.Post(() => answer.SetResult(BytesMissing(label)));
        return answer.Task;
    }

    /// <summary>A download is given up when its scene closes.</summary>
    public static Download Fetch(string label)
    {
        var download = new Download();
        Tween.To(() => 0, progress => download.Progress = progress, 1, BytesMissing(label) / BytesPerSecond)
            .Eased(Ease.Linear).InRealTime().OnComplete(() =>
            {
                Fetched.Value.UnionWith(App.Current.Content.Labelled(label));
                download.IsDone = true;
            });
        return download;
    }

    private static long BytesMissing(string label) =>
        App.Current.Content.Labelled(label).Except(Fetched.Value).Sum(App.Current.Content.DownloadSize);
}
