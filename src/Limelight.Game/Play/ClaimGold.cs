using Limelight.Engine.UI;

namespace Limelight.Game.Play;

/// <summary>The reward panel at the end of a show, whose two buttons <see cref="GamePlayManager"/> answers.</summary>
public sealed class ClaimGold : Component
{
    public required Button AdsClaimBtn, noThankBtn;

    /// <summary>What an ad multiplies the gold by.</summary>
    public float xValue = 1.5f;
    public int iGold;
    public bool claimed;
}
