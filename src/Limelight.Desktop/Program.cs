/*
 * Offers the content's scene names on the command line, then launches the game.
 */
using Limelight.Content;
using Limelight.Desktop.Launching;

var content = GameContent.Create();
return CommandLine.Describe([.. content.SceneNames], options => Launcher.Run(options, content)).Parse(args).Invoke();
