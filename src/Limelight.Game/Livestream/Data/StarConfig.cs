namespace Limelight.Game.Livestream.Data;

/// <summary>The stars for finishing inside a band of places, both ends included.</summary>
public sealed record StarConfig(int minRank, int maxRank, int score)
{
    public bool IsValid(int rank) => minRank <= rank && rank <= maxRank;
}
