namespace Limelight.Tests.Desktop.Rendering;

/// <summary>For a test that needs OpenGL on a test runner's thread and with no display, which only Linux offers.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "Needs OpenGL without a display.";
}
