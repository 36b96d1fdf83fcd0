/*
 * Runs one routine from the first frame: ask for the download size, fetch everything under the
 * remote label, then fill both lists. The fills come last because the rows of the second list load
 * their icons as they are shown. Both go through Fill, which differs per list just in the callback
 * that hands an item to its view.
 */
using Limelight.Engine.Loading;

namespace Vexo.AssetUtils.Examples;

/// <summary>Downloads the remote assets, and then fills two lists with views of the items.</summary>
public sealed class UIManager : Component
{
    public const string RemoteLabel = "remote";

    private const int ViewsPerItem = 10;
    private const float SecondsBetweenReports = 2;

    public required Template itemPref;
    public required Transform normalScrollContent, onlyNameScrollContent;

    public void LoadNormalItems() =>
        Fill(normalScrollContent, ItemList.Instance.itemList, (view, item) => view.SetData(item.name, item.icon));

    public void LoadOnlyNameItems() =>
        Fill(onlyNameScrollContent, ItemList.Instance.onlyNameItemList, (view, item) => view.SetData(item));

    protected override void OnFirstFrame() => StartRoutine(Start());

    private IEnumerator<Wait> Start()
    {
        Log.Info("GetDownloadSizeAsync");
        var size = Downloads.SizeOf(RemoteLabel);
        yield return Wait.Until(() => size.IsCompleted);
        Log.Info($"Downloading size: {size.Result}");

        var download = Downloads.Fetch(RemoteLabel);
        while (!download.IsDone)
        {
            // Progress is a fraction cut to a whole percentage, so 0.459 is logged as 45.
            Log.Info($"Downloading Scene: {(int)(download.Progress * 100)}");
            yield return Wait.Seconds(SecondsBetweenReports);
        }

        LoadNormalItems();
        LoadOnlyNameItems();
    }

    private void Fill<T>(Transform content, List<T> items, Action<UIItem, T> show)
    {
        // Repeats the list to make it long: 3 items give 30 views in the order 0, 1, 2, 0, 1, 2.
        // An empty list skips the loop, so the remainder by zero is never reached.
        for (var i = 0; i < items.Count * ViewsPerItem; i++)
            show(itemPref.Spawn<UIItem>(content), items[i % items.Count]);
    }
}
