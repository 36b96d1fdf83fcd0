namespace Limelight.Engine.Tweening;

/// <summary>Advances the tweens of one world, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAllOf(IDestructible owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    public void KillThoseOfScene() => _tweens.FindAll(tween => tween.Owner is null).ForEach(tween => tween.Kill());

    public void Advance(Clock clock)
    {
        // Tweens that a callback makes wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Owner is { IsAlive: false })
                tween.Kill();
            if (tween is { IsActive: true, IsPaused: false, IsNested: false })
                Advance(tween, tween.UsesRealTime ? clock.RealDeltaTime : clock.DeltaTime);
        }
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception error)
        {
            tween.Kill();
            Log.Unhandled(error);
        }
    }
}
