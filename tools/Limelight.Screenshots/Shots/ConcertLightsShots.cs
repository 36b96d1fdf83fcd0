using Limelight.Content.Sets.Dance;
using Limelight.Content.Sound;
using Limelight.Engine.Audio;

namespace Limelight.Screenshots.Shots;

/// <summary>The empty concert stage in the colours of every song, each a little further into its chorus.</summary>
public sealed class ConcertLightsShots : IShot
{
    public void Take(Studio studio)
    {
        var music = studio.Host.Add(new AudioSource());
        studio.World.Add(ConcertStage.Build(() => music));
        studio.Look(new(0, 2.2f, 12), new(0, 1.5f, 0), fieldOfView: 42);
        using var sheet = studio.Sheet("concert-lights", 3, 640, 360);
        foreach (var (i, song) in Soundtrack.Songs.Index())
        {
            music.Clip = song.Clip;
            music.Play();
            studio.Host.Run(song.HookTime + 1 + i * 4);
            sheet.Add(song.Title);
        }
    }
}
