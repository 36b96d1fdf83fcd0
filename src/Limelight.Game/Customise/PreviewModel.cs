using Limelight.Game.Characters;

namespace Limelight.Game.Customise;

/// <summary>The avatar on which the customise and achievement screens show their outfits.</summary>
public sealed class PreviewModel : Character
{
    public Vector3 _customizePos, _achievementPos;
    public required Transform _camera;

    private bool _hasCallStart;

    public void SetCustomizePos() => _camera.LocalPosition = _customizePos;

    public void SetAchievementPos() => _camera.LocalPosition = _achievementPos;

    /// <summary>The character's start-up, which a screen may need before the preview has ever been shown.</summary>
    public void StartOnce()
    {
        if (!_hasCallStart)
            base.OnFirstFrame();
        _hasCallStart = true;
    }

    protected override void OnFirstFrame() => StartOnce();

    // It has no name plate to turn.
    protected override void OnLateUpdate() { }
}
