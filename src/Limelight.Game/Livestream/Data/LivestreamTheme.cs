namespace Limelight.Game.Livestream.Data;

/// <summary>A kind of stream: its room, the play themes that lead to it, and what its viewers say.</summary>
public sealed record LivestreamTheme(string themeName, int streamRoomIndex, List<string> themeNames, string[] comments);
