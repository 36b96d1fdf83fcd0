using Limelight.Engine.UI;

namespace Vexo.Core;

/// <summary>Shows the version and the build number: always in a development build, and elsewhere when asked to.</summary>
public sealed class EnvironmentInfo : Component
{
    public bool showInfo;
    public bool dontDestroyOnLoad;
    public required Label text;

    protected override void OnWake()
    {
        var (build, platform) = (BuildSettings.Instance, App.Current.Platform);
        if (!build.IsDevelopment && !showInfo)
        {
            Object.SetActive(false);
            return;
        }

        if (dontDestroyOnLoad)
            Object.KeepAcrossScenes();
        var number = platform.Name switch
        {
            "Android" or "Desktop" => build.androidBundleVersionCode,
            "iPhone" => build.iosBuildNumber,
            _ => "0",
        };
        text.Text = $"v{platform.Version}_b{number}";
    }
}
