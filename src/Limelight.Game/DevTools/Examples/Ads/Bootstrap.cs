using Limelight.Engine.UI;

namespace _Example.Scripts;

/// <summary>The boot loader of the ad example.</summary>
public sealed class Bootstrap : Component
{
    public const string AdScene = "AdScene";

    public Label? percent;

    public void StartScene()
    {
        Log.Info("Change scene");
        World.LoadScene(AdScene);
    }
}
