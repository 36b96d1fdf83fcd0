/*
 * Seats the characters and invented streamers in a fixed set of rows and redraws them as their
 * order changes. RandomLiverInfo pairs each entry with a row, marks the player's and starts the
 * routine that calls UpdateRanking at intervals until Stop. DisplayRanking draws the list in its
 * present order without sorting it. The entries must exist before RandomLiverInfo runs, which
 * OnFirstFrame sees to.
 */
using Limelight.Engine.UI;
using Limelight.Game.Characters;

namespace Limelight.Game.Livestream.Ranking;

/// <summary>Ranks the player by views against the other characters and invented streamers, whose numbers follow hers.</summary>
public sealed partial class RankingTable : Component
{
    public int updateTime = 2;
    public int _numStreamers;

    /// <summary>The player's photo, which moves into her row.</summary>
    public required SceneObject _playerAvaObj;
    public required Image _playerAva;

    /// <summary>Most views first.</summary>
    public readonly List<Streamer> streamers = [];

    /// <summary>At least five, from top to bottom.</summary>
    public required List<LiverRankingSlot> slots;

    /// <summary>
    /// An index into streamers for SetPlayerData, 0 until SetPlayerIndex is called; GetPlayerRank
    /// searches the list instead.
    /// </summary>
    private int playerRank;
    private bool running;

    private static SteamingManager Stream => SteamingManager.Instance;

    /// <summary>The table prepares itself at its first frame, so nothing is left to do here.</summary>
    public void Setup() { }

    /// <summary>Fills the table for a new stream and keeps it moving.</summary>
    /// <param name="characters">Sorted by outfit score, best first.</param>
    public void RandomLiverInfo(List<Character> characters, int initBaseView, int initBaseLikes)
    {
        var playersRow = characters.FindIndex(character => character.isPlayer);
        // A player who is missing or placed below the table takes the last row: with 5 slots,
        // index 7 becomes row 4.
        if (playersRow < 0 || playersRow >= slots.Count)
            playersRow = slots.Count - 1;

        for (var i = 0; i < slots.Count; i++)
        {
            // Past the end of the characters this is null, and the row gets an invented name.
            var name = characters.ElementAtOrDefault(i)?.charName;
            var (streamer, row) = (streamers[i], slots[i]);
            (streamer.userName, streamer.ava) = (string.IsNullOrEmpty(name) ? Audience.AnyName() : name, Audience.AnyPortrait());
            (streamer.view, streamer.likes, streamer.rank, streamer.rankSlot, streamer.isPlayer) = (0, 0, i, row, false);
            // Clears the mark that an earlier stream may have left on this row.
            row.SetSpecial(false, Color.White);
            if (i == playersRow)
                SeatPlayer(streamer, row);
            row.MoveAnchoredImmediate(PlaceOf(i));
            row.SetData(streamer);
        }

        // Ends the routine of an earlier stream, so that two never update the same table.
        Stop();
        running = true;
        StartRoutine(KeepUpdating());
    }

    public void Stop()
    {
        running = false;
        StopAllRoutines();
    }

    public int GetPlayerRank() => streamers.FindIndex(static streamer => streamer.isPlayer);

    public void DisplayRanking()
    {
        for (var i = 0; i < Math.Min(streamers.Count, slots.Count); i++)
        {
            var streamer = streamers[i];
            // The old rank must be compared before it is overwritten below. A move from 3 to 1
            // passes isScale as true, a fall passes false, and an unchanged place starts no move.
            if (streamer.rank != i)
                streamer.rankSlot?.MoveAnchored(PlaceOf(i), isScale: i < streamer.rank);
            streamer.rank = i;
            streamer.rankSlot?.SetData(streamer.view, streamer.likes);
        }
    }

    public void UpdateRankingTable() => DisplayRanking();

    public void AddStreamer(string name, int views)
    {
        streamers.Add(new(name, views, 0));
        DisplayRanking();
    }

    public void SetStreamData(int index, int views, int likes) => streamers[index].SetLikeView(views, likes);

    public void SetPlayerIndex(int index) => playerRank = index;

    public void SetPlayerData(int views, int likes) => SetStreamData(playerRank, views, likes);

    public List<Streamer> GetTopStreamers(int count) => [.. streamers.Take(count)];

    public void LogRanking() => streamers.ForEach(entry => Log.Info($"#{entry.rank} - {entry.userName}: {entry.view:N0} views"));

    protected override void OnFirstFrame()
    {
        streamers.Clear();
        streamers.AddRange(slots.Select(_ => new Streamer("", 0, 0)));
    }

    /// <summary>
    /// Rows hang downwards from zero: at a height of 80, rank 2 lies at -160. The rank must be a
    /// valid slot index.
    /// </summary>
    private Vector2 PlaceOf(int rank) => new(0, -slots[rank]._rect.Size.Y * rank);

    private void SeatPlayer(Streamer streamer, LiverRankingSlot row)
    {
        (streamer.userName, streamer.isPlayer) = ("YOU", true);
        streamer.SetLikeView(Stream.GetView(), Stream.GetLikes());
        _playerAva.Sprite = Stream._screenshot._targetRawImage.Sprite;
        row.MarkAsPlayers(photo: _playerAvaObj);
    }

    private IEnumerator<Wait> KeepUpdating()
    {
        while (running)
        {
            // A pause is noticed only between waits, so one that begins during the wait does not
            // hold back the update that follows it.
            while (ShowPause.IsOn)
                yield return Wait.Frame;
            yield return Wait.Seconds(updateTime);
            UpdateRanking();
        }
    }
}
