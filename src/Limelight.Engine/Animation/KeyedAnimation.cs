namespace Limelight.Engine.Animation;

/// <summary>Plays keyed clips on the parts of a flat puppet, in real time. A clip that has ended holds its last pose.</summary>
public sealed class KeyedAnimation(params KeyedClip[] clips) : Component
{
    private float _time;

    /// <summary>The clip that is playing.</summary>
    public KeyedClip? Current { get; private set; }

    public void Play(string name)
    {
        Current = clips.First(clip => clip.Name == name);
        Show(Current, _time = 0);
    }

    protected internal override void OnUpdate()
    {
        if (Current is not { } clip)
            return;
        _time += Time.RealDeltaTime;
        Show(clip, clip.Loops ? _time % clip.Length : _time);
        if (!clip.Loops && _time >= clip.Length)
            Current = null;
    }

    /// <summary>A looping clip stops in its first pose, so that the puppet is at rest when it is next seen.</summary>
    protected override void OnDisable()
    {
        if (Current is { Loops: true } clip)
            Show(clip, 0);
        Current = null;
    }

    private static void Show(KeyedClip clip, float time)
    {
        foreach (var (keys, apply) in clip.Tracks)
            apply(keys.Evaluate(time));
    }
}
