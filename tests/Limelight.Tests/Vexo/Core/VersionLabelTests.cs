/*
 * Starts a host under different platform names and build settings and reads the two version
 * labels, where null stands for a label that does not run.
 */
using Limelight.Content;
using Limelight.Scripting;
using Vexo.Core;
using static Vexo.Core.BuildSettings.RuntimeEnvironment;

namespace Limelight.Tests.Vexo.Core;

public sealed class VersionLabelTests
{
    [Theory]
    [InlineData(Production, false, "Android", null, null)]
    [InlineData(Production, true, "Desktop", "v1.2_b15", null)]
    [InlineData(Development, false, "iPhone", "v1.2_b16", "iPhone_1.2_Development")]
    [InlineData(Development, false, "Toaster", "v1.2_b0", "Toaster_1.2_Development")]
    public void TheLabelsShowInDevelopmentOrWhenAskedTo(
        BuildSettings.RuntimeEnvironment environment, bool showInfo, string platform, string? info, string? debug)
    {
        using var host =
            new HeadlessHost(GameContent.Create(), configure: given => given with { Name = platform, Version = "1.2" });
        var build = BuildSettings.Instance;
        (build.runtimeEnvironment, build.androidBundleVersionCode, build.iosBuildNumber) = (environment, "15", "16");

        var infoLabel = host.Add(new EnvironmentInfo { showInfo = showInfo, text = new() });
        var debugLabel = host.Add(new EnvironmentDebug { text = new() });
        host.Step();

        Assert.Equal(info, infoLabel.IsRunning ? infoLabel.text.Text : null);
        Assert.Equal(debug, debugLabel.IsRunning ? debugLabel.text.Text : null);
    }
}
