namespace Limelight.Game.PlayerData;

/// <summary>The player's progress and settings. The public fields, in this order, are the saved JSON.</summary>
public sealed class UserData : ProjectSingleton<UserData>
{
    public const string Key = nameof(UserData);

    /// <summary>True from the first launch on: the player has been here before.</summary>
    public bool isFirstSession;

    /// <summary>True once the player has danced.</summary>
    public bool isFirstPlayDance;

    public int playCount;
    public int playDance;

    /// <summary>Streams played towards a free dance show, from 0 to 3.</summary>
    public int countDance;

    public List<int> checkPointDance = [];
    public int gold = 500;
    public int star;
    public int music = 1;
    public int sound = 1;
    public bool hasCompletedBasicTheme;
    public bool canSkip;
    public List<string> unlockedItems = [];
    public List<string> playedTheme = [];
    public int customizationID = -1;
    public int effectID = -1;
    public List<int> songCode = [];

    internal bool isIntroDone = true;

    /// <summary>Tells nobody, unlike <see cref="UserDataService.RewardPlayer"/>.</summary>
    public void Reward(int gold, int star)
    {
        this.gold += gold;
        this.star += star;
    }

    public void Init() => (music, sound, unlockedItems, playedTheme) = (1, 1, [], []);
}
