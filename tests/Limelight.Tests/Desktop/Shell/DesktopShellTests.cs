/*
 * Checks which addresses are accepted for the browser: http and https come back in normalised
 * form, while other schemes, plain paths and options give null.
 */
using Limelight.Desktop.Shell;

namespace Limelight.Tests.Desktop.Shell;

public sealed class DesktopShellTests
{
    [Theory]
    [InlineData("https://example.com/privacy policy", "https://example.com/privacy%20policy")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void Only_web_pages_go_to_the_browser(string address, string? opened) =>
        Assert.Equal(opened, DesktopShell.AsWebAddress(address));
}
