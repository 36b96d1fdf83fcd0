/*
 * Sends up hearts from a timed routine, each along a freshly drawn path. A heart becomes free for
 * reuse simply by being inactive, as EmotionFlyEffect makes itself at the end of its fade, so the
 * list holds flying and idle hearts alike and grows only when none is idle. StartAutoSpawn sets
 * the gap and starts the routine; SetSpawnGap can change the gap while it runs.
 */
namespace Limelight.Game.Livestream.Effects;

/// <summary>Sends up the audience's hearts, one after another.</summary>
public sealed class EmotionEffectController : Component
{
    public required Template _heartPrefab;
    public required Transform _spawnPos;
    public float spawnGap = 0.3f;
    public int bendTimes = 2;
    public float sidewaysDrift = 80, minForwardDistance = 70, maxForwardDistance = 150;
    public float lifetime = 1, fadeTime = 0.7f;
    public Ease ease;

    private readonly List<EmotionFlyEffect> _spawnedPrefabs = [];
    private readonly List<Vector3> _randomPoints = [];

    public void StartAutoSpawn(float spawnGap)
    {
        SetSpawnGap(spawnGap);
        StartRoutine(SpawnHearts());
    }

    /// <summary>The hearts in flight fly on.</summary>
    public void StopSpawn() => StopAllRoutines();

    public void SetSpawnGap(float gap) => spawnGap = gap;

    public void DestroyEmotion(EmotionFlyEffect heart)
    {
        heart.Stop();
        heart.Object.SetActive(false);
    }

    private IEnumerator<Wait> SpawnHearts()
    {
        // The countdown is reloaded from the field only when it falls below zero, so a new gap
        // applies after the current one has run out. The first heart also waits a full gap.
        for (var wait = spawnGap; ; wait -= Time.DeltaTime)
        {
            if (wait < 0)
            {
                wait = spawnGap;
                TakeHeart().Show(_spawnPos.Position, DrawPath(_spawnPos.Position), lifetime, fadeTime, ease);
            }

            yield return Wait.Frame;
        }
    }

    private EmotionFlyEffect TakeHeart()
    {
        var heart = _spawnedPrefabs.Find(static pooled => !pooled.IsActive);
        if (heart is null)
            _spawnedPrefabs.Add(heart = _heartPrefab.Spawn<EmotionFlyEffect>(Transform));
        heart.Object.SetActive(true);
        return heart;
    }

    /// <summary>Each leg is longer and strays further than the one before.</summary>
    private List<Vector3> DrawPath(Vector3 point)
    {
        _randomPoints.Clear();
        for (var leg = 1; leg <= bendTimes; leg++)
        {
            var sideways = Chance.Between(-sidewaysDrift, sidewaysDrift);
            // With the default distances leg 1 rises 70 to 150 and leg 2 rises 140 to 300 from
            // where leg 1 ended; the sideways drift is scaled alike.
            point += leg * new Vector3(sideways, Chance.Between(minForwardDistance, maxForwardDistance), 0);
            _randomPoints.Add(point);
        }

        return _randomPoints;
    }
}
