/*
 * Puts the tutorial overlay on the HUD and a pointing hand and a trail of floor arrows in the
 * room, then passes them to TutManager with the controls they refer to. A second component,
 * TutPanelClickHandler, gets buttons that players may press. Everything here is looked up in the
 * finished rig, so the stream feature must have run first. The hand and the trail start inactive.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Screens.Tutorial;
using Limelight.Engine.Physics;
using Limelight.Engine.UI;
using Limelight.Game.Items;
using Limelight.Game.Tutorial;

namespace Limelight.Content.Scenes;

/// <summary>The tutorial: its overlay, its hand and arrows in the shop, and all that they point at.</summary>
public static class TutorialFeature
{
    /// <summary>
    /// Keyed by step number; a step that is missing here has no caption in this table.
    /// </summary>
    private static readonly Dictionary<int, string> Captions = new()
    {
        [TutStep.Equip] = "Click the dress that the hand points at",
        [TutStep.Colour] = "Click a color you like, then Done",
        [TutStep.Look] = "Hold the mouse button and move sideways",
        [TutStep.Walk] = "Hold the mouse on the stick and push it",
        [TutStep.GoToHair] = "Follow the arrows and pick a hairstyle",
        [TutStep.GoToMakeUp] = "Follow the arrows and pick a look",
        [TutStep.GoLive] = "Click Go live! when you are ready",
        [TutStep.JoinDance] = "The stage is yours",
    };

    private static readonly Model Chevron = MeshBuilder.Model("Floor arrow", mesh =>
    {
        // The corners outline one slanted arm of even depth: 0.26 at the centre line (0.02 to
        // 0.28) and 0.26 at the outer edge (-0.24 to 0.02). The tip lies at (0, 0.28).
        foreach (var side in mesh.Colored(Palette.Gold).Glossy().BothSides())
            side.Extrude([new(0, 0.02f), new(0.3f, -0.24f), new(0.3f, 0.02f), new(0, 0.28f)], 0.05f);
    });

    public static void AddTo(GameRig rig)
    {
        var overlay = new TutorialOverlay();
        rig.Hud.Add(HudLayer.Tutorial, overlay.Root);
        // Both hang under the room, so they are hidden whenever it is. Expose picks out the
        // component that TutManager needs from each.
        rig.Premises.Room.Holding(
            HandAtFirstDress(rig).Expose(out Image roomHand), FloorArrows(rig).Expose(out ArrowPathDrawer arrows));
        // Two lookups can fail here. The dance button needs newConsept, which StreamFeature sets,
        // and FreeStation takes index 1, so the map must hold at least two hair stations and two
        // make-up stations.
        rig.AddManagers(
            new TutManager
            {
                _tutPanel = overlay.Root,
                _2dHandImage = overlay.Hand,
                _3dHandImage = roomHand,
                _2dRootPivotHandImage = overlay.TappingHand,
                _textPanel = overlay.HintPanel,
                _text = overlay.Hint,
                caption = overlay.Caption,
                captions = Captions,
                _dragPanel = overlay.Strip,
                _dragImage = overlay.Knob,
                invertMask = overlay.Spotlight,
                _arrowPathDrawer = arrows,
                _startButton = rig.Home.Start.Object,
                _colorPanel = rig.Dyes.ColorPanel,
                _exitColorPanel = rig.Dyes.CloseColors.Object,
                _joyStick = rig.Controls.Stick.Object,
                _showStart = rig.Offers.AskToSkip.Object,
                _btnGoDance = rig.Ui.newConsept!.b_GoDance.Object,
                _hairChair = FreeStation(ItemType.Hair),
                _faceChair = FreeStation(ItemType.Emotion),
                _hairPanel = rig.Stations.Hair.Object,
                _facePanel = rig.Stations.MakeUp.Object,
                _hairExitButton = rig.Stations.HairExit,
                _faceExitButton = rig.Stations.MakeUpExit,
                _settingButton = rig.Controls.Settings,
            },
            new TutPanelClickHandler
            {
                _settingButton = rig.Controls.Settings,
                _60sButton = rig.Clock.getMoreTimeBtn,
                _stylistButton = rig.Offers.Stylist,
                _wearingButton = rig.Worn.Opener,
            });

        // The bots only ever take the first.
        SceneObject FreeStation(ItemType type) => rig.Premises.Map.customizeItem.GetValueByKey(type)![1].Object;
    }

    /// <summary>That dress is free, and perfect for the first theme.</summary>
    private static SceneObject HandAtFirstDress(GameRig rig)
    {
        // First throws when no dress display has this id, so renaming or removing that item stops
        // the scene from being built.
        var dress = rig.Premises.Map.clothingDisplayItem.GetValueByKey(ItemType.Dress)!.First(display => display.itemId == "D01");
        // The collider's centre is in the dress's own space. It goes through world space into the
        // room's, because the hand becomes a child of the room.
        var middle = rig.Premises.Room.Transform.ToLocal(dress.Transform.ToWorld(dress.Object.Require<Collider>().Centre));
        // The pivot is the fingertip, so the position fixes where the finger points and not the
        // middle of the picture. A centre at (2, 1.2, 5) puts it at (1.6, 1.1, 4.3).
        return Ui.Sign("Room hand", 190, 190, 0.005f).With(new Image { Sprite = Icons.Hand }).Pivoted(TutorialOverlay.Fingertip)
            .At(middle + new Vector3(-0.4f, -0.1f, -0.7f)).Inactive();
    }

    private static SceneObject FloorArrows(GameRig rig)
    {
        // The same line is a component of the path object and a field of the drawer, so the drawer
        // works on the line that is in the scene.
        var line = new LineRenderer { Width = 0.5f, Color = Palette.Pink.WithAlpha(0.55f), LiesFlat = true, Lift = 0.05f };
        // An empty holder for the drawer's arrows. As a child of the path object it is inactive
        // whenever the path is.
        var pool = new SceneObject("Arrows");
        // The spacing equals the speed, so at 0.9 units a second an arrow covers one gap each
        // second. The prefab is a factory: each call makes a new object, while the chevron model
        // is shared.
        return new SceneObject("Arrow path").Holding(pool).Inactive().With(line, new ArrowPathDrawer
        {
            _player = rig.Cast.Player.Transform,
            _arrowSpacing = 0.9f,
            _arrowSpeed = 0.9f,
            _lineRenderer = line,
            _arrowsContainer = pool,
            _arrowPrefab = new(() =>
                new SceneObject("Arrow").With(new MeshRenderer { Model = Chevron, Materials = [Material.Toon] })),
        });
    }
}
