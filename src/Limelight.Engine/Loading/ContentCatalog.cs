namespace Limelight.Engine.Loading;

/// <summary>
/// Everything that a build holds: scenes by name, and assets by address and label. Each asset is made on first use.
/// </summary>
public sealed class ContentCatalog
{
    private readonly OrderedDictionary<string, SceneDefinition> _scenes = [];
    private readonly OrderedDictionary<string, Entry> _assets = [];

    public IEnumerable<string> SceneNames => _scenes.Keys;
    public IEnumerable<string> Addresses => _assets.Keys;

    public void AddScene(SceneDefinition scene) => _scenes.Add(scene.Name, scene);

    public void AddAsset(string address, Func<object> create, params string[] labels) =>
        _assets.Add(address, new(create, labels));

    /// <summary>Lists an asset that <see cref="Downloads"/> can fetch ahead of its use.</summary>
    public void AddRemoteAsset(string address, Func<object> create, long bytes, params string[] labels) =>
        _assets.Add(address, new(create, labels, bytes));

    public SceneDefinition Scene(string name) =>
        _scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    public IEnumerable<string> Labelled(string label) =>
        _assets.Where(asset => asset.Value.Labels.Contains(label)).Select(asset => asset.Key);

    internal object? Create(string address) => _assets.GetValueOrDefault(address)?.Create();

    internal long DownloadSize(string address) => _assets[address].DownloadSize;

    private sealed record Entry(Func<object> Create, string[] Labels, long DownloadSize = 0);
}
