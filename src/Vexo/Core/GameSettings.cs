using Vexo.Utilities.Singleton;

namespace Vexo.Core;

/// <summary>
/// The settings that can be tuned from afar. Each field's name is its remote key, and its times are in seconds.
/// </summary>
public sealed class GameSettings : SingletonSettingsAsset<GameSettings>
{
    public int inter_ad_countdown = 45;
    public int appopen_ad_countdown = 10;
    public bool inter_admob_enable = true;
    public bool enable_inter_ad = true;
    public int first_inter_ad_countdown = 90;
    public int rewarded_reset_inter_ad_countdown = 45;
    public int native_refresh_time = 60;
    public int preparation_countdown = 180;
    public bool require_network = true;
    public int rate_app_after_play_time = 3;
    public int livestream_time = 60;
    public string admob_inter_id = "";
    public string admob_reward_id = "";
    public bool immersive_ad_on_off;
    public bool gadsme_ad_on_off;
    public bool remote_on_off_native;
    public bool remote_on_off_odeeo;

    public override string FileName() => "GameSettings.json";

    protected override void OnWake()
    {
        base.OnWake();
        Log.Info("GameSettings:OnEnable");
        LoadFromPersistentData();
    }
}
