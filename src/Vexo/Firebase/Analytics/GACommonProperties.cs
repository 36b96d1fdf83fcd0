namespace Vexo.Firebase.Analytics;

/// <summary>The names of the analytics properties of a player.</summary>
public static class GACommonProperties
{
    public const string UserLevel = "user_level";
    public const string CountRewardedAdViewed = "count_rewarded_ad_viewed";
    public const string UserSoundOn = "user_sound_on";
    public const string UserPaided = "user_paided";
}
