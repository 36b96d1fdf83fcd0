namespace Limelight.Engine.Tweening;

public partial class Tween
{
    /// <summary>A delayed call, in real time unless told otherwise.</summary>
    public static Tween After(float seconds, Action? call) => Pause(seconds).InRealTime().OnComplete(call);

    /// <summary>A tween that only lets time pass.</summary>
    public static Tween Pause(float seconds) => new(seconds, null);

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        To(get, set, end, duration, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(get, set, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(get, set, end, duration, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(get, set, end, duration, Color.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix) => new(duration, () =>
    {
        var start = get();
        return progress => set(progress == 1 ? end : mix(start, end, progress));
    });

    /// <summary>Kills every tween that was started on, or tied to, a transform or a component.</summary>
    public static void KillAllOf(IDestructible owner) => World.Current.Tweens.KillAllOf(owner);
}
