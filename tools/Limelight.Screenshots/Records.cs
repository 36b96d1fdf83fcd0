using Limelight.Game.PlayerData;

namespace Limelight.Screenshots;

/// <summary>The saved progress that shots start from.</summary>
public static class Records
{
    /// <summary>A player who is past her first play, to whom everything on the home screen is open.</summary>
    public static void Regular(UserData record) => (record.playCount, record.canSkip, record.isFirstPlayDance) = (1, true, true);
}
