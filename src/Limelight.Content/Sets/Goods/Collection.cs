using Limelight.Content.Avatars;

namespace Limelight.Content.Sets.Goods;

/// <summary>The items on one piece of furniture.</summary>
internal sealed class Collection
{
    private readonly Lazy<Exhibit[]> _exhibits;
    private readonly Model _dummies, _likeness;

    public Collection(IReadOnlyList<Wearable> items, Berth[] berths)
    {
        Berths = berths;
        _exhibits = new(() => [.. items.Zip(berths, (item, berth) => new Exhibit(item, berth))]);
        _dummies = new("Dummies", detail => Merge(detail, withItems: false));
        _likeness = new("Likeness", () => Merge(Detail.Far, withItems: true));
    }

    public Berth[] Berths { get; }
    public IReadOnlyList<Exhibit> Exhibits => _exhibits.Value;

    public SceneObject BuildDummies() =>
        new SceneObject("Dummies").With(new MeshRenderer { Model = _dummies, DetailBias = Exhibit.Fineness });

    /// <summary>All of it as one coarse mesh, which stands in for it from afar.</summary>
    public SceneObject BuildLikeness() => new SceneObject("Likeness")
        .With(new MeshRenderer { Model = _likeness, DetailBias = 0 });

    public SceneObject BuildForShow() => BuildDummies().Holding(Exhibits.Select(exhibit => exhibit.Build()));

    public void Prepare()
    {
        foreach (var model in (Model[])[_dummies, _likeness, .. Exhibits.Select(exhibit => exhibit.Item.Model)])
        {
            model.At(Detail.Far);
            model.At(Detail.Normal);
        }
    }

    private Mesh Merge(Detail detail, bool withItems)
    {
        var merger = new MeshMerger(grain: withItems ? 0.06f : 0.001f);
        foreach (var exhibit in Exhibits)
        {
            if (exhibit.Dummy is { } dummy)
                merger.Add(dummy.At(detail), [Material.Toon], exhibit.Placement);
            if (withItems)
                merger.Add(exhibit.Item.Model.At(detail), exhibit.Item.Materials, exhibit.Placement);
        }
        return merger.ToMesh();
    }
}
