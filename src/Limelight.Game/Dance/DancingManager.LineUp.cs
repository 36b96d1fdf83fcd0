using Limelight.Game.Characters;
using Limelight.Game.Livestream;

namespace Limelight.Game.Dance;

public sealed partial class DancingManager
{
    private const int FullLineUp = 6;

    /// <summary>Those who open every show, the player among them, and those whom an event can bring in.</summary>
    public required Character[] dancers, dancerJoins;

    /// <summary>Who is on the stage.</summary>
    public List<Character> Dancers = [];

    /// <summary>The stage place that the player holds.</summary>
    public int rankPlayer;

    private readonly Stack<Character> dancersStack = [];

    /// <summary>The stage places of the others, in the order of the line-up.</summary>
    private List<int> randomIndex = [];

    public bool IsFullDancer => Dancers.Count == FullLineUp;

    public void OnAddDancerJoin()
    {
        if (!dancersStack.TryPop(out var joiner))
            return;
        Dancers.Add(joiner);
        danceCustomize.SetPosDancerJoin(joiner, Dancers.Count - 1);
        joiner.Canvas?.Object.SetActive(false);
        joiner.SetCurrentFrame(codeAnimCurrent, frameDancePause);
        ShufflePlaces();
    }

    /// <summary>Moves the player to the place of her rank and the others to the rest, two of them trading places.</summary>
    public void UpdatePlayerRank()
    {
        var rank = SteamingManager.Instance.GetPlayerRank();
        if (rank != rankPlayer && rankPlayer < Dancers.Count && !randomIndex.Contains(rankPlayer))
            randomIndex.Add(rankPlayer);
        rankPlayer = Math.Clamp(rank, 0, Dancers.Count - 1);
        randomIndex.Remove(rankPlayer);
        SwapTwoPlaces();

        danceCustomize.OnUpdateRankPos(player, rankPlayer);
        foreach (var (dancer, place) in Dancers.Where(dancer => dancer != player).Zip(randomIndex))
            danceCustomize.OnUpdateRankPos(dancer, place);
    }

    private void SwapTwoPlaces()
    {
        if (randomIndex.Count < 2)
            return;
        var a = Chance.Index(randomIndex.Count);
        var b = (a + Chance.Between(1, randomIndex.Count - 1)) % randomIndex.Count;
        Log.Info($"#### {a}");
        Log.Info($"#### {b}");
        (randomIndex[a], randomIndex[b]) = (randomIndex[b], randomIndex[a]);
    }

    private void ShufflePlaces()
    {
        int[] places = [.. Enumerable.Range(0, Dancers.Count)];
        Chance.Shuffle<int>(places);
        randomIndex = [.. places];
    }

    private void ResetJoiners()
    {
        dancersStack.Clear();
        foreach (var joiner in dancerJoins)
        {
            dancersStack.Push(joiner);
            Dancers.Remove(joiner);
        }
    }
}
