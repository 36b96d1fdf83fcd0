/*
 * Gives static access to the one UserData record. Each call goes through UserData.Instance again,
 * so no stale reference is held here when the instance is replaced. The setters change memory
 * only, and their changes reach the preferences when SaveUserData runs.
 */
using Limelight.Engine.Storage;

namespace Limelight.Game.PlayerData;

/// <summary>The operations on the player's record. Every change of gold tells the counters.</summary>
public static partial class UserDataService
{
    public const int StreamsForFreeDance = 3;

    public static bool IsFirstSessioned => Record.isFirstSession;
    public static bool canSkip => Record.canSkip;

    private static UserData Record => UserData.Instance;

    public static void LoadUserData()
    {
        // With nothing stored the instance is dropped; otherwise the stored text is laid over the
        // record in use.
        if (Preferences.Current.GetString(UserData.Key).Length == 0)
            UserData.Instance = null;
        else
            JsonHandle.JsonLoadPrefs(Record, UserData.Key);
    }

    public static void SaveUserData() => JsonHandle.JsonSavePrefs(Record, UserData.Key);

    public static int GetCustomizationID() => Record.customizationID;

    public static void SetCustomizationID(int id) => Record.customizationID = id;

    public static int GetEffectID() => Record.effectID;

    public static void SetEffectID(int id) => Record.effectID = id;

    public static int GetMusic() => Record.music;

    public static void SetMusic(int i) => Record.music = i;

    public static int GetSound() => Record.sound;

    public static void SetSound(int i) => Record.sound = i;

    public static int GetPlayCount() => Record.playCount;

    public static void IncrementPlayCount()
    {
        Record.playCount++;
        // Until the player has danced, a single play fills the count to 3, and the check below
        // then leaves it alone. Afterwards each play adds one, so 1 becomes 2, and a count of 3
        // stays there.
        if (!Record.isFirstPlayDance)
            Record.countDance = StreamsForFreeDance;
        if (Record.countDance < StreamsForFreeDance)
            Record.countDance++;
    }

    public static void CanSkip() => Record.canSkip = true;

    public static bool HasCompletedBasicThemes() => Record.hasCompletedBasicTheme;

    public static void CompleteBasicTheme() => Record.hasCompletedBasicTheme = true;

    public static void AddPlayedTheme(string themeName) => Record.playedTheme.Add(themeName);

    public static bool CheckPlayedTheme(string themeName) => Record.playedTheme.Contains(themeName);

    /// <summary>
    /// Counts entries and not distinct themes, because AddPlayedTheme appends without looking for a
    /// duplicate.
    /// </summary>
    public static int PlayedThemeCount() => Record.playedTheme.Count;

    public static void ResetPlayedTheme() => Record.playedTheme.Clear();

    public static void AddSongCode(int id)
    {
        if (!Record.songCode.Contains(id))
            Record.songCode.Add(id);
    }

    public static int GetCountPlayerDance() => Record.countDance;

    /// <summary>
    /// Only asks. The checkpoint is not recorded here, so the answer stays true until something
    /// adds it to the list.
    /// </summary>
    public static bool CanLogCheckPointDance(int checkpoint) => !Record.checkPointDance.Contains(checkpoint);
}
