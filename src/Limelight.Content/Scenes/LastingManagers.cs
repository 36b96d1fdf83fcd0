/*
 * Creates the sound, game, deep-link and service objects as one set. The presence of a GameManager
 * decides whether the set is needed.
 */
using Limelight.Content.Ads;
using Limelight.Content.Data;
using Limelight.Content.Sound;
using Limelight.Game.Boot;

namespace Limelight.Content.Scenes;

/// <summary>The objects that outlive scene loads. Whichever scene is opened first brings them.</summary>
public static class LastingManagers
{
    /// <summary>
    /// An existing GameManager stands for the whole set, so reopening a scene adds no duplicates.
    /// Built this way, the manager has no loading screen.
    /// </summary>
    public static IEnumerable<SceneObject> UnlessPresent() =>
        GameManager.InstanceOrNull is null ? Build(loadingScreen: null) : [];

    public static IEnumerable<SceneObject> Build(LoadSceneSystem? loadingScreen) =>
    [
        SoundRig.Build(),
        new SceneObject("GameManager").With(new GameManager
        {
            Order = HookOrder.Early,
            dontDestroyOnload = true,
            characterInforData = People.Create(),
            loadSceneSystem = loadingScreen,
            sceneName = GameScene.Name,
            testMode = App.Current.Platform.TestMode,
        }),
        new SceneObject("DeepLinkManager").With(new DeepLinkManager { validScenes = [GameScene.Name] }),
        .. ServiceRig.Build(),
    ];
}
