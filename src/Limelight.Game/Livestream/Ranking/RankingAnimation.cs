namespace Limelight.Game.Livestream.Ranking;

/// <summary>Shows how rows slide, for laying out a ranking: the first and the fourth trade places.</summary>
public sealed class RankingAnimation : Component
{
    public float lineSpace = 10;
    public int shownSlots = 5;
    public required List<LiverRankingSlot> slots;
    public List<int> rank = [];

    private float _slotHeight;

    /// <summary>The demonstration has no numbers to sort by.</summary>
    public void SortRank() { }

    protected override void OnFirstFrame()
    {
        _slotHeight = slots[0]._rect.Size.Y;
        Move(slots[0], place: 3);
        Move(slots[3], place: 0);
    }

    private void Move(LiverRankingSlot row, int place) =>
        row.MoveAnchored(new(0, -(_slotHeight * place + lineSpace * (place + 1))), isScale: false);
}
