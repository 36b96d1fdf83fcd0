namespace Limelight.Content.Modelling;

public sealed partial record MeshBuilder
{
    private int Slot { get; init; }
    private float Gloss { get; init; }
    private Skin? Skin { get; init; }
    private Vector3? Front { get; init; }
    private bool IsInverted { get; init; }
    private Func<Spot, Color> Paint { get; init; } = _ => Color.White;
    private Func<Spot, float> Outline { get; init; } = _ => 1;
    private Func<Spot, float>? Shade { get; init; }
    private Func<Spot, Vector2>? Map { get; init; }
    private Func<Spot, Vector3>? Bend { get; init; }
    private Func<Color, Vector3, Vector3, Color>? Light { get; init; }
    private Func<Spot, bool>? IsCovered { get; init; }

    public MeshBuilder InSlot(int slot) => this with { Slot = slot };

    public MeshBuilder Colored(Color color) => Colored(_ => color);

    public MeshBuilder Colored(Func<Spot, Color> paint) => this with { Paint = paint };

    /// <summary>Deepens the colour by an amount from 0 to 1: for valleys of folds and for what lies under something.</summary>
    public MeshBuilder Shaded(Func<Spot, float> amount) => this with { Shade = amount };

    public MeshBuilder Shaded(float amount) => Shaded(_ => amount);

    public MeshBuilder Glossy(float gloss = 1) => this with { Gloss = gloss };

    /// <summary>The width of the outline, from 0 to the usual 1.</summary>
    public MeshBuilder Outlined(float width) => Outlined(_ => width);

    public MeshBuilder Outlined(Func<Spot, float> width) => this with { Outline = width };

    /// <summary>Keeps only a share of the outline that was set before.</summary>
    public MeshBuilder Thinned(Func<Spot, float> share) => Outlined(spot => Outline(spot) * share(spot));

    /// <summary>
    /// Lays the material's map over each shape so many times. A shape that is not mapped shows the map's top left corner.
    /// </summary>
    public MeshBuilder Mapped(float across = 1, float along = 1) => Mapped(spot => new(spot.U * across, spot.V * along));

    public MeshBuilder Mapped(Func<Spot, Vector2> uv) => this with { Map = uv };

    /// <summary>Replaces the normals, so that many small shapes take the light as one.</summary>
    public MeshBuilder WithNormals(Func<Spot, Vector3> normal) => this with { Bend = normal };

    /// <summary>Says which side of an open sheet is its front.</summary>
    public MeshBuilder Facing(Vector3 front) => this with { Front = front };

    /// <summary>Shows the other side of sheets: the inside of a dome, or a lining.</summary>
    public MeshBuilder InsideOut() => this with { IsInverted = !IsInverted };

    /// <summary>Binds shapes to bones by where their points end up in the model.</summary>
    public MeshBuilder Skinned(Skin skin) => this with { Skin = skin };

    /// <summary>
    /// Leaves out each triangle whose corners all lie where what is always worn over them hides them, so that a software
    /// renderer is spared the work. The corners stay, so that what is drawn is the same as before.
    /// </summary>
    public MeshBuilder Unseen(Func<Spot, bool> isCovered) => this with { IsCovered = isCovered };

    /// <summary>Bakes light: gives each vertex its final colour from its colour, position and normal in the model.</summary>
    public MeshBuilder Lit(Func<Color, Vector3, Vector3, Color> light) => this with { Light = light };
}
