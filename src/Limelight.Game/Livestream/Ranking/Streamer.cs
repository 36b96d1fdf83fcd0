namespace Limelight.Game.Livestream.Ranking;

/// <summary>One entry of the live ranking, compared by its views.</summary>
public sealed class Streamer(string name, int views, int likeCount) : IComparable<Streamer>
{
    public string userName = name;
    public Sprite? ava;
    public int view = views, likes = likeCount;

    /// <summary>The place at which it was last drawn.</summary>
    public int rank;
    public bool isPlayer;

    /// <summary>The row that shows it for the whole stream.</summary>
    public LiverRankingSlot? rankSlot;

    public int CompareTo(Streamer? other) => other is null ? 1 : view.CompareTo(other.view);

    public void SetLikeView(int view, int likes) => (this.view, this.likes) = (view, likes);

    public void SetPlayer(bool value) => isPlayer = value;
}
