using Limelight.Content.Ads;
using Limelight.Content.Avatars;
using Limelight.Content.Motion;
using Limelight.Content.Pictures;
using Limelight.Content.Sets;
using Limelight.Content.Sets.Dance;
using Limelight.Content.Sets.Livestream;
using Limelight.Content.Sets.Pickups;

namespace Limelight.Content.Scenes;

/// <summary>The scene in which the game is played: the shop and its play, and then each feature that builds on them.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Preparations = () =>
        [
            AvatarMotion.Prepare,
            Avatar.Prepare,
            .. Wardrobe.Preparations,
            .. HouseAds.Preparations,
            Drapery.Prepare,
            .. Premises.Preparations,
            .. Prizes.Preparations,
            .. Studios.Preparations,
            .. ConcertStage.Preparations,
        ],
    };

    private static IEnumerable<SceneObject> Build()
    {
        var rig = new GameRig();

        // The shows.
        var stream = StreamFeature.AddTo(rig);
        DanceFeature.AddTo(rig, stream);
        CatwalkFeature.AddTo(rig, stream);

        // What lies about in the shop.
        PickupsFeature.AddTo(rig);

        // The home screen's extras.
        GiftsFeature.AddTo(rig);
        CustomiseFeature.AddTo(rig);

        // What watches over all the rest.
        TutorialFeature.AddTo(rig);
        AdsFeature.AddTo(rig);
        DevTools.CheatPanel.AddTo(rig);

        return [.. LastingManagers.UnlessPresent(), .. rig.Roots];
    }
}
