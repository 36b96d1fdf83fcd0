using Limelight.Game.Boot;

namespace Limelight.Game.Ads;

/// <summary>Keeps its object switched off in test mode.</summary>
public sealed class DisableOnTestMod : Component
{
    protected override void OnEnable()
    {
        if (GameManager.IsTestMode)
            Object.SetActive(false);
    }
}
