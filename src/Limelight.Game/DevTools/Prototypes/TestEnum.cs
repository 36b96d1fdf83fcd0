using Limelight.Game.Hud;

namespace Limelight.Game.DevTools.Prototypes;

/// <summary>Saves picking each entry of a list of screens by hand.</summary>
public sealed class TestEnum : Component
{
    public List<UIType> uiTypes = [];

    /// <summary>Gives the list's places the screens in order. A list that is longer than that keeps its tail.</summary>
    public void Fill()
    {
        foreach (var (i, type) in Enum.GetValues<UIType>().Take(uiTypes.Count).Index())
            uiTypes[i] = type;
    }
}
