using Limelight.Content.Sound;
using Limelight.Engine.Audio;

namespace Limelight.Content.Sets.Shows;

/// <summary>Follows the music, so that the lights and the crowd of a show keep its beat and wear its colours.</summary>
/// <param name="music">The source to listen to.</param>
internal sealed class Conductor(Func<AudioSource?> music) : Component
{
    public override int Order { get; init; } = HookOrder.Early;

    /// <summary>Counted from the first chorus of a song, and so negative during its lead-in.</summary>
    public float Beat { get; private set; }

    /// <summary>The song's place in the soundtrack, or -1 while anything else plays.</summary>
    public int Song { get; private set; } = -1;

    /// <summary>The colours of the last song.</summary>
    public Lighting Lighting { get; private set; } = Lighting.BySong[0];

    /// <summary>1 on the beat, dying away until the next.</summary>
    public float Kick => MathF.Pow(1 - Scalar.Wrap(Beat, 1), 2);

    protected override void OnUpdate()
    {
        var source = music();
        Song = IndexOf(source?.Clip);
        if (source is null || Song < 0)
        {
            Beat += Time.DeltaTime * Soundtrack.Home.Tempo / 60;
            return;
        }

        var track = Soundtrack.Songs[Song];
        (Beat, Lighting) = ((source.PlaybackTime - track.HookTime) * track.Tempo / 60, Lighting.BySong[Song]);
    }

    private static int IndexOf(AudioClip? clip)
    {
        var index = Soundtrack.Songs.Count - 1;
        while (index >= 0 && Soundtrack.Songs[index].Clip != clip)
            index--;
        return index;
    }
}
