/*
 * Goes live once for each room, choosing the theme that leads to it, and saves the room early and
 * later in the stream.
 */
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots.Shots;

/// <summary>Each stream room, as the stream begins and with its lights on.</summary>
public sealed class StreamRoomShots : IShot
{
    private static readonly (string Room, string Theme)[] Rooms =
        [("bedroom", "Candy Pop"), ("ballroom", "Royal Ball"), ("club", "Rock Star"), ("terrace", "Beach Day")];

    public void Take(Studio studio)
    {
        foreach (var (room, theme) in Rooms)
        {
            var player = studio.GoLive(theme);
            studio.Drum(player, 7);
            studio.Save($"room-{room}");
            // Drumming continues between the pictures, as the lit view comes 10 seconds after the
            // first.
            player.Drum(8);
            studio.Drum(player, 2);
            studio.SaveInEveryShape($"room-{room}-lit");
        }
    }
}
