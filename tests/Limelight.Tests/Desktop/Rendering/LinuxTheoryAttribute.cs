namespace Limelight.Tests.Desktop.Rendering;

/// <summary>For tests that need OpenGL on a test runner's thread and with no display, which only Linux offers.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "Needs OpenGL without a display.";
}
