/*
 * Sets up a scene in which a director and a control panel drive four dancers on the concert stage.
 * Build makes a single audio source and gives it to the stage, the panel and the director's
 * object, so they share one playback. The dancers must exist before the director, and the director
 * before the panel, which reads its dancers. Clothes follow in the first frame, through Costume.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Avatars.Faces;
using Limelight.Content.Data;
using Limelight.Content.Motion;
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Dance;
using Limelight.Content.Sets.Dance;
using Limelight.Engine.Audio;
using Limelight.Engine.Cameras;
using Limelight.Game.Characters;
using Limelight.Game.DevTools.DancePreview;
using Limelight.Game.Items;

namespace Limelight.Content.DevTools.DancePreview;

/// <summary>The concert stage with four dancers and the preview panel. It reads and saves no progress.</summary>
public static class DancePreviewScene
{
    public const string Name = "DancePreview";

    // Off centre, so that the panel hides none of the dancers.
    private static readonly Vector3 RestingPlace = new(1.3f, 2.3f, 8), RestingSubject = new(1.3f, 1.6f, 0);

    /// <summary>Preset outfits in different cuts, rated so that every kind of badge shows.</summary>
    private static readonly (int Preset, int Score, Color Skin)[] LineUp =
    [
        (0, 0, Complexions.Chestnut),
        (2, ItemScore.Perfect, Complexions.Ivory),
        (1, ItemScore.Good, Complexions.Caramel),
        (5, ItemScore.Perfect, Complexions.Honey),
    ];

    /// <summary>
    /// Build is passed as a method and the preparations as a lambda, so naming the scene constructs
    /// neither dancers nor stage.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Preparations = () => [AvatarMotion.Prepare, Avatar.Prepare, .. ConcertStage.Preparations],
    };

    private static IEnumerable<SceneObject> Build()
    {
        var music = new AudioSource();
        var stage = ConcertStage.Build(() => music);
        // These marks hold the resting view apart from the cameras, which begin at the same place.
        // Moving a camera therefore leaves the end position unchanged.
        var (rest, subject) = (Mark("Resting place", RestingPlace), Mark("Resting subject", RestingSubject));
        Character[] dancers = [.. Enumerable.Range(0, LineUp.Length).Select(Dancer)];
        // The last dancer in the line-up is the player, here the one in preset 5. Adding an entry
        // at the end of LineUp passes that role on.
        var director = new DanceCustomizeTool
        {
            camVirtual = Mark("Ordinary camera", RestingPlace).Add(new VirtualCamera { LookAt = subject.Transform }),
            camNoDamping = Mark("Stage camera", RestingPlace).Add(new VirtualCamera { Priority = 9 }),
            Dancers = dancers,
            player = dancers[^1],
            posEndCam = rest.Transform,
            posEndLookAt = subject.Transform,
        };
        StagePlan.MarkOut(stage, director);
        // Director and controller refer to each other: the panel takes the finished director, and
        // Expose then writes the new controller back into it.
        var panel = PreviewPanel.Build(director, music).Expose(out director.toolController);
        return
        [
            .. ToolKit.SoundsAlone(),
            stage,
            .. dancers.Select(dancer => dancer.Object),
            new SceneObject("Main camera").With(new Camera { Background = Palette.Night }, new CameraDirector()),
            new SceneObject("Director").With(director, music),
            panel,
        ];

        // Marks hang under the stage, which is why the scene's list below does not name them.
        SceneObject Mark(string name, Vector3 place) => new SceneObject(name).Under(stage.Transform).At(place);
    }

    /// <summary>
    /// The index picks the line-up entry, the rating badge and the make-up look together, so a
    /// longer line-up also needs a look for each new dancer.
    /// </summary>
    private static Character Dancer(int index)
    {
        var (dancer, look) = (new Character(), LineUp[index]);
        Avatar.Build($"Dancer {index + 1}", dancer).With(new Costume(dancer, look.Preset, look.Score))
            .Holding(RatingBadges.Build(index));
        dancer.SetSkinColor(look.Skin);
        dancer.emotionMesh.Materials = [MakeUp.Looks[index].Material];
        return dancer;
    }

    /// <summary>
    /// Puts a preset on its dancer in the first frame instead of while the scene is being built.
    /// </summary>
    private sealed class Costume(Character dancer, int preset, int score) : Component
    {
        protected override void OnFirstFrame()
        {
            // One score goes to all pieces of an outfit. The second dancer wears preset 2, so her
            // HairD07, DressD07 and ShoesD07 are each equipped as Perfect.
            foreach (var item in Presets.All[preset].items)
                dancer.EquipItem(item.itemType, item.itemName, score);
        }
    }
}
