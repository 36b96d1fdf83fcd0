using Limelight.Scripting;

namespace Limelight.Tests.Game.Ads.Placements;

/// <summary>A place where the game offers something for a rewarded ad.</summary>
/// <param name="Ask">Plays from the home screen up to the tap that asks for the ad.</param>
/// <param name="Prize">Measures what the ad pays.</param>
/// <param name="Gain">By how much the prize has to grow, at least.</param>
internal sealed record AdOffer(string Placement, Action<ScriptedPlayer> Ask, Func<ScriptedPlayer, float> Prize, float Gain = 1)
{
    /// <param name="isPaid">Comes true when the ad pays.</param>
    public AdOffer(string placement, Action<ScriptedPlayer> ask, Func<ScriptedPlayer, bool> isPaid)
        : this(placement, ask, player => isPaid(player) ? 1 : 0)
    {
    }
}
