using Limelight.Engine.UI;

namespace Vexo.Core;

/// <summary>Shows the platform, the version and the environment, in a development build only.</summary>
public sealed class EnvironmentDebug : Component
{
    public required Label text;

    protected override void OnFirstFrame()
    {
        var (build, platform) = (BuildSettings.Instance, App.Current.Platform);
        if (build.IsDevelopment)
            text.Text = $"{platform.Name}_{platform.Version}_{build.runtimeEnvironment}";
        else
            Object.SetActive(false);
    }
}
