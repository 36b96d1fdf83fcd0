using Limelight.Content.Modelling;
using Limelight.Content.Pictures.Painting;

namespace Limelight.Content.Sets.Shows;

/// <summary>
/// A surface of LEDs, across whose bands the song's colours run. Only its tints change, so it costs no more than a plain wall.
/// </summary>
/// <param name="figures">The patterns that it shows in turn, four bars each.</param>
internal sealed class LightPanel(Conductor conductor, IReadOnlyList<Model> figures) : Component
{
    private const int BeatsPerFigure = 16, BeatsPerWave = 4;

    /// <summary>The dark cross between four LEDs. Its corners are clear, so that an unmapped shape is all light.</summary>
    public static readonly Texture Diode = new PaintedTexture("Diode", 32, 32, canvas =>
        canvas.Stroke(Outlines.Path("M16 0V32M0 16H32"), Lighting.Darkness.WithAlpha(0.6f), 5))
    { HasMipmaps = true, Repeats = true };

    private readonly Material[] _bands = [.. Enumerable.Repeat(Material.Unlit, Lighting.Bands)];
    private MeshRenderer _renderer = null!;

    public bool ShowsDiodes { get; init; } = true;

    /// <summary>A pen for the band that lies so many bands from where the wave begins.</summary>
    public static MeshBuilder Band(MeshBuilder mesh, int band) => mesh.InSlot((int)Scalar.Wrap(band, Lighting.Bands));

    protected override void OnWake() => _renderer = Object.Add(new MeshRenderer { Model = figures[0], Materials = _bands });

    protected override void OnUpdate()
    {
        var beat = conductor.Beat;
        _renderer.Model = figures[(int)Scalar.Wrap(beat / BeatsPerFigure, figures.Count) % figures.Count];

        // The wave lunges forward on each beat.
        var lunge = MathF.Floor(beat) + 1 - conductor.Kick;
        for (var band = 0; band < _bands.Length; band++)
            _bands[band] = conductor.Lighting.ShadeAt(lunge / BeatsPerWave - band / (float)Lighting.Bands, ShowsDiodes);
    }
}
