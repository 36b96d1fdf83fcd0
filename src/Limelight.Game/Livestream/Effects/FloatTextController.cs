/*
 * Hands out texts from a queue, making one only when the queue is empty, and tracks those in
 * flight in a set. Spawn puts a text into the set and starts it; at the end of its flight the text
 * calls ReturnToPool, which moves it back. A text is thus in the queue or in the set, not in both.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Effects;

/// <summary>A pool of texts that rise and fade.</summary>
public sealed class FloatTextController : Component
{
    public required Template textPrefab;
    public required Transform container;
    public int initialPoolSize = 20;

    /// <summary>More texts than this in flight are warned of, but still made.</summary>
    public int maxPoolSize = 50;
    public float floatSpeed = 2, floatDistance = 1.5f, fadeDuration = 1;
    public Curve moveCurve = Curve.EaseInOut;

    /// <summary>Tells how the pool is doing, in test mode only.</summary>
    public Label? debugLabel;

    private readonly Queue<FloatText> pool = [];
    private readonly HashSet<FloatText> activeObjects = [];

    public void Spawn(string text, Vector3 position)
    {
        var floating = pool.Count > 0 ? pool.Dequeue() : Create();
        activeObjects.Add(floating);
        floating.Activate(text, position);
        ShowPoolState();
    }

    public void SpawnBurst(string text, Vector3 centre, int count, float radius)
    {
        // The offsets fill a square, not a circle: a radius of 2 gives -2 to 2 on each axis.
        for (var i = 0; i < count; i++)
            Spawn(text, centre + new Vector3(Chance.Between(-radius, radius), Chance.Between(-radius, radius), 0));
    }

    public void ReturnToPool(FloatText text)
    {
        // A text that is not in flight is ignored, so a repeated call cannot queue it twice and
        // hand it to two spawns.
        if (!activeObjects.Remove(text))
            return;
        text.isActive = false;
        text.Object.SetActive(false);
        pool.Enqueue(text);
        ShowPoolState();
    }

    private FloatText Create()
    {
        if (activeObjects.Count >= maxPoolSize)
            Log.Warning("Pool max size!");
        var text = textPrefab.Spawn<FloatText>(container);
        (text.manager, text.moveCurve) = (this, moveCurve);
        (text.floatSpeed, text.floatDistance, text.fadeDuration) = (floatSpeed, floatDistance, fadeDuration);
        return text;
    }

    private void ShowPoolState()
    {
        if (World.App.Platform.TestMode)
            debugLabel?.Text = $"Pool: {pool.Count} | Active: {activeObjects.Count}";
    }
}
