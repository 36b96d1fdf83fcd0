/*
 * Pairs items with berths and offers them in two forms: separate items over one merged mesh of
 * dummies, or a single coarse likeness of everything. Both forms draw on the same lazily made
 * exhibits, so their placements agree. Prepare asks for the meshes ahead of their first showing.
 */
using Limelight.Content.Avatars;

namespace Limelight.Content.Sets.Goods;

/// <summary>The items on one piece of furniture.</summary>
internal sealed class Collection
{
    private const float DummyFineness = 0.7f, LikenessFineness = 1.8f;

    private readonly Lazy<Exhibit[]> _exhibits;
    private readonly Model _dummies, _likeness;

    public Collection(IReadOnlyList<Wearable> items, Berth[] berths)
    {
        Berths = berths;
        // Making an exhibit measures its meshes, so this waits for the first use. Zip stops at the
        // shorter list: five items on four berths leave the fifth out.
        _exhibits = new(() => [.. items.Zip(berths, (item, berth) => new Exhibit(item, berth))]);
        _dummies = new("Dummies", detail => AddDummies(new(grain: 0.001f, isOutlined: true), detail).ToMesh());
        _likeness = new("Likeness", detail => Likeness(grain: detail == Detail.Far ? 0.16f : 0.06f));
    }

    public Berth[] Berths { get; }
    public IReadOnlyList<Exhibit> Exhibits => _exhibits.Value;

    public SceneObject BuildDummies() =>
        new SceneObject("Dummies").With(new MeshRenderer { Model = _dummies, DetailBias = DummyFineness });

    /// <summary>All of it as one coarse mesh, which stands in for it from afar.</summary>
    public SceneObject BuildLikeness() => new SceneObject("Likeness")
        .With(new MeshRenderer { Model = _likeness, DetailBias = LikenessFineness });

    public SceneObject BuildForShow() => BuildDummies().Holding(Exhibits.Select(exhibit => exhibit.Build()));

    public void Prepare()
    {
        // Asking for the dummies or the likeness also creates the exhibits, if nothing has done so
        // yet.
        foreach (var model in (Model[])[_dummies, _likeness, .. Exhibits.Select(exhibit => exhibit.Model)])
        {
            model.At(Detail.Far);
            model.At(Detail.Normal);
        }
    }

    /// <summary>
    /// Every part is taken at its far detail, whatever the grain. A grain of 0.16 welds more
    /// corners together than 0.06 and so drops more small triangles.
    /// </summary>
    private Mesh Likeness(float grain)
    {
        var merger = AddDummies(new(grain, isOutlined: false), Detail.Far);
        foreach (var exhibit in Exhibits)
            merger.Add(exhibit.Model.At(Detail.Far), exhibit.Item.Materials, exhibit.Placement);
        return merger.ToMesh();
    }

    private MeshMerger AddDummies(MeshMerger merger, Detail detail)
    {
        foreach (var exhibit in Exhibits.Where(exhibit => exhibit.Dummy is not null))
            merger.Add(exhibit.Dummy!.At(detail), [Material.Toon], exhibit.Placement);
        return merger;
    }
}
