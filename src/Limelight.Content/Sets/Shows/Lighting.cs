namespace Limelight.Content.Sets.Shows;

/// <summary>The three colours in which a song is lit, and the shades through which they run in a wave.</summary>
internal sealed class Lighting
{
    /// <summary>The bands of a lit surface, which are its material slots. A wave spans them all.</summary>
    public const int Bands = 8;

    private const int StepsPerBand = 6, Steps = Bands * StepsPerBand;

    public static readonly Color Darkness = Color.Hex(0x1d1040);

    public static readonly IReadOnlyList<Lighting> BySong =
    [
        new(0xff4fa3, 0x54d8ff, 0xffe27a),
        new(0xffb52e, 0xb055ff, 0xff7ac8),
        new(0xc23cff, 0x22e0ff, 0xff4f9a),
        new(0xff7a3c, 0x22d8b0, 0xffd84a),
        new(0xff2e7e, 0x7a4dff, 0xffe14a),
        new(0xd9d2ff, 0xff4f8e, 0x8fd8ff),
        new(0xffc94a, 0x3fc8d8, 0xc79bff),
        new(0x3fe39a, 0x3f8cff, 0xffd23f),
        new(0x4fa8ff, 0xe070ff, 0xfff0a0),
    ];

    private readonly Material[] _shades, _diodeShades;

    private Lighting(params uint[] colors)
    {
        Colors = [.. colors.Select(rgb => Color.Hex(rgb))];
        var (lead, second, night) = (Colors[0], Colors[1], Color.Lerp(Darkness, Color.Hex(0x4a2296), 0.6f));
        Color[] wave =
        [
            lead.Lighter(0.3f), lead, Color.Lerp(night, lead, 0.45f), night,
            second, Color.Lerp(night, second, 0.55f), Color.Lerp(night, second, 0.2f), night,
        ];
        _shades =
        [
            .. from band in Enumerable.Range(0, Bands)
               from step in Enumerable.Range(0, StepsPerBand)
               let color = Color.Lerp(wave[band], wave[(band + 1) % Bands], step / (float)StepsPerBand)
               select Material.Unlit with { BaseColor = color },
        ];
        _diodeShades = [.. _shades.Select(shade => shade with { BaseMap = LightPanel.Diode })];
    }

    public IReadOnlyList<Color> Colors { get; }

    /// <param name="phase">In whole waves.</param>
    public Material ShadeAt(float phase, bool withDiodes) =>
        (withDiodes ? _diodeShades : _shades)[(int)(Scalar.Wrap(phase, 1) * Steps) % Steps];
}
