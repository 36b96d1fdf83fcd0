namespace Limelight.Game.DevTools.Prototypes;

/// <summary>A group of expanders of which at most one is open.</summary>
public sealed class TestBtnController : Component
{
    public readonly List<TestBtnToggle> toggles = [];

    public void CloseAllBut(TestBtnToggle open)
    {
        foreach (var toggle in toggles.Where(toggle => toggle != open))
            toggle.Toggle(false);
    }
}
