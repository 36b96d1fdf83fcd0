/*
 * Lays animation clips out as strips of still frames. Clips are looked up by state name in the
 * shared avatar controller, and Film samples each on a new model with an animator of its own. The
 * camera is set once at the start and serves all sheets, so views from the side come from turning
 * the avatar.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Motion;
using Limelight.Engine.Animation;
using Limelight.Game.Characters;

namespace Limelight.Screenshots.Shots;

/// <summary>Strips of frames of every clip: the everyday ones from the front and the side, and each dance beat by beat.</summary>
public sealed class MotionShots : IShot
{
    /// <summary>
    /// Two strips of 8 fill the 16 columns, which puts a clip's front and side views on one row.
    /// </summary>
    private const int Columns = 16, FramesInAStrip = 8;
    private const int CellWidth = 124, CellHeight = 210;

    public void Take(Studio studio)
    {
        studio.Look(new(0, 1.2f, 6), new(0, 0.97f, 0), fieldOfView: 20);
        Strips(studio, "motion-standing", [.. ClipsOf("Idle Tree"), .. ClipsOf("Sit"), .. ClipsOf("Phone Call")]);
        Strips(studio, "motion-walking", ClipsOf("Walk").Take(6));
        Poses(studio);
        Dances(studio, "motion-wins", ClipsOf("Win"), Columns);
        // At 64 frames a song's clip takes four rows of 16, whereas wins and stream dances take
        // one row each.
        foreach (var song in SongDances.States)
            Dances(studio, $"motion-song-{song}", ClipsOf(song), frames: 64);
        foreach (var room in Enumerable.Range(1, 4))
            Dances(studio, $"motion-stream-{room}", LevelsOf(room), Columns);
    }

    private static IEnumerable<AnimationClip> LevelsOf(int room) =>
        Enumerable.Range(1, 5).SelectMany(level => ClipsOf($"Theme {room}_Dance {level}"));

    /// <summary>
    /// The state must exist in the controller, as a misspelt name would fail here on the null
    /// result.
    /// </summary>
    private static IEnumerable<AnimationClip> ClipsOf(string state) => AvatarMotion.Controller.Find(state)!.Motion.Clips;

    private static void Strips(Studio studio, string name, IEnumerable<AnimationClip> clips)
    {
        using var sheet = studio.Sheet(name, Columns, CellWidth, CellHeight);
        foreach (var clip in clips)
        {
            Film(studio, sheet, clip, FramesInAStrip, yaw: 0);
            Film(studio, sheet, clip, FramesInAStrip, yaw: -90);
        }
    }

    private static void Poses(Studio studio)
    {
        using var sheet = studio.Sheet("motion-poses", columns: 7, 280, 500);
        foreach (var yaw in (int[])[0, -70])
        {
            foreach (var clip in (AnimationClip[])[.. ClipsOf("Pose"), .. ClipsOf("Phone Call"), .. ClipsOf("Sit")])
                Film(studio, sheet, clip, frames: 1, yaw);
        }
    }

    private static void Dances(Studio studio, string name, IEnumerable<AnimationClip> clips, int frames)
    {
        using var sheet = studio.Sheet(name, Columns, CellWidth, CellHeight);
        foreach (var clip in clips)
            Film(studio, sheet, clip, frames, yaw: 0);
    }

    private static void Film(Studio studio, ContactSheet sheet, AnimationClip clip, int frames, float yaw)
    {
        var model = new Character();
        var avatar = Avatar.Build("Model", model).Turned(yaw);

        // Her own animator gives way to one that knows this clip alone.
        var animator = new Animator { Controller = new(AvatarMotion.Controller.Bones, [new(clip.Name, clip)]), Speed = 0 };
        // The model's own animator is switched off because both would otherwise drive the same
        // bones.
        model.Anim.Enabled = false;
        model.Anim.Object.Add(animator);
        studio.World.Add(avatar);
        for (var frame = 0; frame < frames; frame++)
        {
            // Samples start at 0 and stop short of the end: 8 frames give 0, 0.125 and so on to
            // 0.875. A single frame shows the clip's start.
            animator.Play(clip.Name, (float)frame / frames);
            sheet.Add(frame == 0 ? clip.Name : $"{frame + 1}");
        }
        avatar.Destroy();
        studio.Host.Step();
    }
}
