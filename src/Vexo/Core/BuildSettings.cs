/*
 * Holds the environment and the build numbers as one settings asset. Development is the enum's
 * zero value, so an environment left unset counts as a development build.
 */
using Vexo.Utilities.Singleton;

namespace Vexo.Core;

/// <summary>What kind of build this is, and its number.</summary>
public sealed class BuildSettings : SingletonSettingsAsset<BuildSettings>
{
    public RuntimeEnvironment runtimeEnvironment;
    public string androidBundleVersionCode = "";
    public string iosBuildNumber = "";

    public enum RuntimeEnvironment
    {
        Development,
        Production,
    }

    public bool IsDevelopment => runtimeEnvironment == RuntimeEnvironment.Development;
}
