/*
 * Takes a snapshot of the player's gold, stars and unlocks, which Ledger later sets against the
 * live record to find what has changed.
 */
using Limelight.Game.PlayerData;

namespace Limelight.Scripting.Soaking;

/// <summary>What the player owns at one moment.</summary>
internal sealed record Holdings(int Gold, int Stars, string[] Unlocks)
{
    public const string SongPrefix = "Song";

    public static Holdings Of(UserData record) =>
        new(record.gold, record.star, [.. record.unlockedItems, .. record.songCode.Select(id => SongPrefix + id)]);

    /// <summary>
    /// Compares unlocks by count alone: 3 items and 2 songs match a snapshot of 5 unlocks.
    /// </summary>
    public bool Matches(UserData record) =>
        (Gold, Stars, Unlocks.Length) == (record.gold, record.star, record.unlockedItems.Count + record.songCode.Count);

    public override string ToString() => $"{Gold} gold, {Stars} stars and [{string.Join(' ', Unlocks)}]";
}
