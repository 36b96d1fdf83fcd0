using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Game.Livestream;

/// <summary>The surface that the player taps during a stream, and the helper that can tap for her.</summary>
public sealed class TapHandler : Component, IPointerDownHandler
{
    /// <summary>Taps leave an effect only while this is set.</summary>
    public SceneObject? _tabEffect;

    /// <summary>An effect switches itself off when it has played, which returns it to the pool.</summary>
    public required Template _tabEffectTemplate;
    public required Transform _autoTapPos, _poolParent;
    public required float _autoTapGap;
    public readonly List<SceneObject> _effectPool = [];
    public readonly Signal onTap = [];

    private bool _allowTap = true, _autoTap;
    private Wait _wfs;
    private int _tapCount;

    public bool IsAutoTap => _autoTap;
    public int TapCount => _tapCount;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_allowTap)
            OnTap(pointer.Position);
    }

    /// <summary>Taps until it is stopped, whatever <paramref name="time"/> says, and waits whenever taps are closed.</summary>
    public void ActiveAutoTap(float time)
    {
        StopAllRoutines();
        _autoTap = true;
        StartRoutine(AutoTap());
    }

    public void StopAutotap()
    {
        StopAllRoutines();
        _autoTap = false;
    }

    public void StartCount() => (_tapCount, _autoTap) = (0, false);

    public void ToggleTap(bool enable) => _allowTap = enable;

    protected override void OnWake() => _wfs = Wait.Seconds(_autoTapGap);

    private IEnumerator<Wait> AutoTap()
    {
        while (_autoTap)
        {
            while (!_allowTap)
                yield return Wait.Frame;
            OnTap(Canvas.WorldToScreen(_autoTapPos.Position));
            yield return _wfs;
        }
    }

    private void OnTap(Vector2 position)
    {
        if (_tabEffect is not null)
            SpawnEffect(position);
        _tapCount++;
        onTap.Raise();
    }

    private void SpawnEffect(Vector2 position)
    {
        var effect = _effectPool.Find(static pooled => !pooled.ActiveSelf);
        if (effect is null)
            _effectPool.Add(effect = _tabEffectTemplate.Spawn(_poolParent));
        effect.SetActive(true);
        UIManager.Instance.effectSystem.SpawnEffect(effect, position);
    }
}
