namespace Limelight.Content.Modelling;

/// <summary>
/// A pen that draws shapes into a mesh. It never changes: each setting answers a new pen for the same mesh, so a setting
/// reaches as far as its pen is used, as in <c>mesh.At(0, 1, 0).Colored(gold).Glossy().Ball(0.1f)</c>.
/// </summary>
public sealed partial record MeshBuilder
{
    private readonly MeshDraft _draft;

    private MeshBuilder(MeshDraft draft) => _draft = draft;

    /// <summary>For leaving out trinkets that are too small to see from afar.</summary>
    public Detail Detail => _draft.Detail;

    public static Model Model(string name, Action<MeshBuilder> draw) => new(name, detail => Build(detail, draw, []));

    /// <summary>A model that is the same from any distance.</summary>
    public static Model Model(string name, Detail detail, Action<MeshBuilder> draw) => new(name, () => Build(detail, draw, []));

    /// <summary>A model that is bent by bones. Its vertices name a bone by its place in <paramref name="bones"/>.</summary>
    public static Model Model(string name, IEnumerable<int> bones, Action<MeshBuilder> draw) =>
        new(name, detail => Build(detail, draw, [.. bones]));

    /// <summary>The bones that a drawing binds to, found without building it.</summary>
    public static IReadOnlyList<int> BonesOf(Action<MeshBuilder> draw)
    {
        var survey = new MeshDraft(Detail.Close, []) { IsSurvey = true };
        draw(new(survey));
        return [.. survey.Bones.Distinct().Order()];
    }

    /// <summary>
    /// Any surface, by its point at each u and v from 0 to 1. It faces outwards unless it is told <see cref="Facing"/>.
    /// </summary>
    public MeshBuilder Sheet(Segments across, Segments along, Func<float, float, Vector3> pointAt) =>
        Loft(across, along, v => u => pointAt(u, v));

    /// <summary>
    /// A <see cref="Sheet"/> given row by row, first to last, so that what a row's points share is worked out once.
    /// </summary>
    public MeshBuilder Loft(Segments across, Segments along, Func<float, Func<float, Vector3>> rowAt)
    {
        if (NoteForSurvey())
            return this;

        var grid = new PointGrid(across.At(Detail), along.At(Detail), rowAt);
        var (first, stride, isReversed) = (_draft.VertexCount, grid.Columns + 1, grid.IsInsideOut(Front) != IsInverted);
        for (var row = 0; row <= grid.Rows; row++)
        {
            for (var column = 0; column <= grid.Columns; column++)
            {
                var normal = grid.NormalAt(column, row) * (isReversed ? -1 : 1);
                AddVertex(new(column / (float)grid.Columns, row / (float)grid.Rows, grid[column, row], normal));
                if (row == 0 || column == 0)
                    continue;

                var corner = first + row * stride + column;
                AddTriangle(corner - stride - 1, corner - stride, corner - 1, isReversed);
                AddTriangle(corner - stride, corner, corner - 1, isReversed);
            }
        }
        return this;
    }

    /// <summary>A flat face in the x-y plane that looks along +z.</summary>
    public MeshBuilder Face(params IReadOnlyList<Vector2> outline)
    {
        if (NoteForSurvey())
            return this;

        var (first, low, high) = (_draft.VertexCount, outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        foreach (var corner in outline)
        {
            var share = (high - corner) / (high - low);
            AddVertex(new(share.X, share.Y, corner.WithZ(), Vector3.UnitZ));
        }
        foreach (var (a, b, c) in Contours.Triangulate(outline))
            AddTriangle(first + a, first + b, first + c, isReversed: false);
        return this;
    }

    private static Mesh Build(Detail detail, Action<MeshBuilder> draw, List<int> bones)
    {
        var draft = new MeshDraft(detail, bones);
        draw(new(draft));
        return draft.ToMesh();
    }

    private bool NoteForSurvey()
    {
        if (_draft.IsSurvey)
            _draft.Bones.AddRange(Skin?.Bones ?? []);
        return _draft.IsSurvey;
    }

    private void AddVertex(Spot spot)
    {
        var position = Vector3.Transform(spot.Position, Placement);
        var normal = Vector3.TransformNormal(Bend?.Invoke(spot) ?? spot.Normal, NormalPlacement).Normalised();
        var color = Paint(spot).Deeper(Shade?.Invoke(spot) ?? 0);
        var (bones, weights) = _draft.Bones.Count > 0 && Skin is not null ? Skin.At(position).Pack(_draft.Bones) : default;
        _draft.Add(new()
        {
            Position = Warp?.Invoke(position) ?? position,
            Normal = normal,
            Uv = Map?.Invoke(spot) ?? Vector2.Zero,
            Color = (Light?.Invoke(color, position, normal) ?? color).Pack(),
            Bones = bones,
            Weights = weights,
            Gloss = (byte)(Scalar.Clamp01(Gloss) * 255),
            Outline = (byte)(Scalar.Clamp01(Outline(spot)) * 255),
            Slot = (byte)Slot,
        }, isCovered: IsCovered?.Invoke(spot) == true);
    }

    private void AddTriangle(int a, int b, int c, bool isReversed)
    {
        if (isReversed != IsMirrored)
            (b, c) = (c, b);
        _draft.AddTriangle(a, b, c);
    }
}
