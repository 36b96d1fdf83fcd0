/*
 * Drives the visible reactions of a stream: money particles, rising income texts, milestone
 * animations and the boost. The boost is spread over the chat's pace, the gap between hearts and
 * the money effect, so BoostChatSpeed sets all three and ResetBoostUI, called directly or by the
 * delayed tween, restores all three.
 */
using Limelight.Engine.Particles;
using Limelight.Game.Livestream.Effects;

namespace Limelight.Game.Livestream;

public sealed partial class LivestreamUI
{
    private const float HeartGap = 0.3f, BoostedHeartGap = 0.1f, BoostedChatGap = 0.2f;

    public required FloatTextController _floatTextCtrl;
    public required Transform _spawnFloatTxtPos;
    public required ParticleSystem _moneyEffect;

    /// <summary>Shown while the chat is boosted.</summary>
    public required SceneObject _multiMoneyEffect;
    public required EmotionEffectController _emo;

    /// <summary>One for each milestone of the power bar.</summary>
    public required SceneObject[] _reactTexts;
    public required SceneObject _missedText;

    private Tween? _delayTween;

    public bool IsMoneyEffectInactive => !_moneyEffect.Object.ActiveSelf;
    public bool IsMoneyEffectLoop => main.Loops;

    private ParticleSettings main => _moneyEffect.Main;

    public void ActiveMoneyEffect() => _moneyEffect.Object.SetActive(true);

    public void SetLoopMoneyEffect(bool isLoop)
    {
        main.Loops = isLoop;
        if (isLoop)
            _moneyEffect.Play();
    }

    public void SpawnFloatText(int incMoney) => _floatTextCtrl.Spawn($"+{incMoney}", _spawnFloatTxtPos.Position);

    /// <summary>Plays the reaction to reaching or losing a milestone from its start.</summary>
    public void ActiveStar(int num, bool active)
    {
        // When active is true, num must be a valid index into _reactTexts; otherwise it is not
        // read.
        var reaction = active ? _reactTexts[num] : _missedText;
        // Switching off first makes the object go through activation again even if it is still
        // showing.
        reaction.SetActive(false);
        reaction.SetActive(true);
    }

    public void BoostChatSpeed(float time)
    {
        _chat.ChangeSpeed(BoostedChatGap);
        _emo.SetSpawnGap(BoostedHeartGap);
        _multiMoneyEffect.SetActive(true);
        // A new boost replaces the pending reset: one of 5 s started 3 s into another ends 8 s
        // after the first began.
        _delayTween?.Kill();
        _delayTween = Tween.After(time, ResetBoostUI);
    }

    public void ResetBoostUI()
    {
        _chat.ResetSpeed();
        _emo.SetSpawnGap(HeartGap);
        _multiMoneyEffect.SetActive(false);
    }
}
