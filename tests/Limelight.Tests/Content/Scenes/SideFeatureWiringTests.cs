/*
 * Opens the real game scene through a scripted player and checks that separately built parts refer
 * to each other as play expects. Each test first opens the home screen, since the managers and the
 * world can only be looked up after that. It then compares what the managers hold with the data
 * tables, the room or the stations on the map. Inactive objects are included where a fault could
 * hide in a panel that is not open yet.
 */
using Limelight.Engine.UI;
using Limelight.Game.Characters;
using Limelight.Game.Customise;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.Pickups;
using Limelight.Game.Rewards.Achievements;
using Limelight.Game.Rewards.Login;
using Limelight.Game.Shop;
using Limelight.Game.Tutorial;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Content.Scenes;

/// <summary>How the game scene wires what lies around a play: screens, gifts, pickups and the tutorial.</summary>
public sealed class SideFeatureWiringTests : PlayedGame
{
    private World World => Player.Host.World;

    [Fact]
    public void The_customise_and_trophy_managers_stay_awake_and_dress_nobody_before_their_cards_are_set_up()
    {
        OpenHome(Regular, testMode: true);
        var (customise, trophies) = (World.Find<ModelCustomizationSystem>()!, World.Find<AchievementSystem>()!);
        // Opening and closing both pages comes first, because closing a page must not put its
        // manager to sleep.
        Player.Tap("Style");
        Player.Tap("Style page/Close");
        Player.Tap("Trophies");
        Player.Tap("Trophies page/Close");

        Assert.True(customise.Object.IsActive && trophies.Object.IsActive);
        // The managers' place in the order matters against every character, including those that
        // are still inactive.
        Assert.All(World.FindAll<Character>(includeInactive: true), character => Assert.True(customise.Order < character.Order));
    }

    [Fact]
    public void The_trophy_rows_follow_the_table_and_win_the_presets_that_they_name()
    {
        OpenHome(Regular);
        var (trophies, presets) = (World.Find<AchievementSystem>()!, World.Find<ModelCustomizationSystem>()!.selectionUIs);
        var table = trophies._achievementSO;

        // Rows must match the table in order as well as in content.
        Assert.Equal(table.ThemesWithModels, trophies._achievements.Select(row => row.ThemeName));
        Assert.All(trophies._achievements, row =>
        {
            // Single throws if the named preset is missing or exists twice, so a row always leads
            // to exactly one preset.
            var preset = presets.Single(entry => entry.uiID == table.ThemeDataModels.GetValueByKey(row.ThemeName));
            Assert.Equal((preset.uiID, UnlockBy.Achievement, preset.items), (row.ModelId, preset.unlockBy, row.Items));
        });
    }

    [Fact]
    public void Gift_items_charge_nothing_play_time_marks_rise_and_the_popup_owns_its_cards()
    {
        OpenHome(Regular);
        var login = LoginManager.Instance;
        IEnumerable<RewardCell> cells = [.. login.DailyReward._dayRewards, .. login.OnlineReward._minuteRewards];
        var marks = login.OnlineReward._minuteRewards.Select(cell => cell.MinuteNum).ToList();

        Assert.All(cells.SelectMany(cell => cell._loginRewards).Where(entry => entry.LoginRewardType == LoginRewardType.Item),
            entry => Assert.Equal(0, entry.ItemInfor!.price));
        // Sorting without duplicates must change nothing, so the marks have to rise strictly: 5,
        // 10, 15 passes, while 5, 5, 10 and 10, 5 fail.
        Assert.Equal(marks.Distinct().Order(), marks);
        Assert.Equal(ReceivedReward.GroupTag, World.Find<ReceivedReward>()!._rewardsGroup.Tag);
    }

    [Fact]
    public void Every_pickup_lies_in_the_shop_room()
    {
        OpenHome(Regular);

        Assert.All(World.FindAll<Pickup>(includeInactive: true), pickup => Assert.True(IsUnder(pickup.Transform, Play.room.Transform)));
    }

    [Fact]
    public void The_tutorial_sends_her_to_the_stations_that_bots_leave_free_and_its_hands_catch_no_pointer()
    {
        OpenHome();
        var (tutorial, stations) = (TutManager.Instance, MapNavigator.Instance.customizeItem);

        // Index 1 is the second station of its type. Moving or reordering the stations on the map
        // therefore also changes which chairs the tutorial must point to.
        Assert.Equal(stations.GetValueByKey(ItemType.Hair)![1].Object, tutorial._hairChair);
        Assert.Equal(stations.GetValueByKey(ItemType.Emotion)![1].Object, tutorial._faceChair);
        Assert.All([tutorial._hairExitButton, tutorial._faceExitButton], exit => Assert.NotNull(exit.Object.Get<OnClickEndService>()));
        Image[] hands = [tutorial._2dHandImage, tutorial._2dRootPivotHandImage, tutorial._textPanel];
        // Children count as well, even inactive ones, because a single graphic that blocks the
        // pointer would swallow the tap that the hand is pointing at.
        Assert.All(hands.SelectMany(hand => hand.Object.GetAllInChildren<Graphic>(includeInactive: true)),
            graphic => Assert.False(graphic.BlocksPointer));

        // A picture in the room is drawn in the scene, where the pointer never looks for the interface.
        Assert.True(tutorial._3dHandImage.Object.GetInParents<Canvas>()!.IsInScene);
    }

    /// <summary>
    /// Climbs parent by parent until it meets the ancestor or runs out of parents. A node does not
    /// count as being under itself.
    /// </summary>
    private static bool IsUnder(Transform node, Transform ancestor) =>
        node.Parent is { } parent && (parent == ancestor || IsUnder(parent, ancestor));
}
