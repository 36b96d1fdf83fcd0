/*
 * Parses arguments as the program would and checks what reaches the launch callback, or that
 * nothing does and the printed text helps.
 */
using System.CommandLine;
using Limelight.Desktop.Launching;

namespace Limelight.Tests.Desktop.Launching;

public sealed class CommandLineTests
{
    private readonly StringWriter _output = new();
    /// <summary>
    /// Stays null until the callback runs; xUnit makes a new instance for each case, so no launch
    /// carries over.
    /// </summary>
    private LaunchOptions? _launched;

    [Fact]
    public void Every_option_reaches_the_launch()
    {
        Assert.Equal(0, Run("--data-dir", "saves", "--scene", "Game", "--test-mode", "game://mylink?scene=Game"));
        // The relative folder has to arrive as a full path.
        Assert.Equal(new LaunchOptions(Path.GetFullPath("saves"), "Game", true, "game://mylink?scene=Game"), _launched);
    }

    [Theory]
    [InlineData("Boot", "--scene", "Nowhere")]
    [InlineData("--test-mode", "--fullscreen")]
    [InlineData("name of a folder", "--data-dir", "")]
    public void A_mistake_launches_nothing_and_says_what_is_valid(string advice, params string[] arguments)
    {
        Assert.NotEqual(0, Run(arguments));
        Assert.Null(_launched);
        Assert.Contains(advice, _output.ToString());
    }

    private int Run(params string[] arguments)
    {
        var command = CommandLine.Describe(["Boot", "Game"], options =>
        {
            _launched = options;
            return 0;
        });
        // Output and errors share one writer, so the advice is found whichever of them it is
        // written to.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { Output = _output, Error = _output });
    }
}
