using Limelight.Content.Sound.Mixing;
using Limelight.Content.Sound.Notation;
using Limelight.Engine.Audio;

namespace Limelight.Content.Sound;

/// <summary>A looping piece of music in 4/4 whose first beat falls at time zero. Only playing its clip renders it.</summary>
public sealed class Track
{
    private readonly Score _score;

    internal Track(string title, string artist, Score score)
    {
        (Title, Artist, _score) = (title, artist, score);
        Clip = new(title, Length, () => Performance.Record(score));
    }

    public string Title { get; }
    public string Artist { get; }
    public AudioClip Clip { get; }

    /// <summary>In beats a minute.</summary>
    public int Tempo => _score.Tempo;

    public int Bars => _score.Bars;

    /// <summary>In seconds.</summary>
    public float Length => (float)_score.Length;

    /// <summary>When the first chorus begins, in seconds.</summary>
    public float HookTime => (float)_score.HookTime;
}
