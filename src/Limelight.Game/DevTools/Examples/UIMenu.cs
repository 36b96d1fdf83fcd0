namespace Vexo;

/// <summary>The menu of the examples.</summary>
public sealed class UIMenu : Component
{
    public static void StartScene(string sceneName) => App.Current.Game.LoadScene(sceneName);
}
