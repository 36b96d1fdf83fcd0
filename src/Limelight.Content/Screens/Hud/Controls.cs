using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Characters.Controls;
using Limelight.Game.Hud;

namespace Limelight.Content.Screens.Hud;

/// <summary>What the player has in hand while she can walk: the stick, the camera surface and the settings gear.</summary>
public sealed class Controls
{
    // The stick is pivoted at its middle, at which the tutorial's hand points.
    private const float StickReach = 96, StickSize = 400;

    public Controls(HudCanvas hud, Transform cameraPivot)
    {
        var view = new RotateView
        {
            camRotation = cameraPivot,
            sensitivity = 6,
            layer = LayerMask.Of(SceneLayers.Displays),
            canvasLayer = LayerMask.Of(SceneLayers.RoomButtons),
        };
        hud.Add(HudLayer.Settings, SettingsScreen.Build(out var gear));
        Area = SafeArea.Inset().Holding(BuildStick().Expose(out Joystick stick), gear.Anchored(Anchor.TopRight));
        (Stick, Settings) = (stick, gear.Require<Button>());
        var panel = Ui.Node("Controls").Stretched().Holding(Ui.Surface("Camera view").With(view), Area);
        hud.Add(HudLayer.Controls, hud.Register(UIType.InputHandlePanel, panel, shownAtHome: true));
    }

    public Joystick Stick { get; }
    public Button Settings { get; }

    /// <summary>The safe area of the controls. What is put in it is out of the way while she sits at a station.</summary>
    public SceneObject Area { get; }

    public static SceneObject BuildStick() =>
        Ui.Picture("Stick", null, Color.Clear).Sized(StickSize).Placed(Anchor.BottomLeft, StickSize / 2, StickSize / 2).Holding(
            Ui.Picture("Base", Ornaments.StickBase).Keep(out var ring),
            Ui.Node("Rim").Placed(StickReach, 0).Keep(out var rim),
            Ui.Picture("Knob", Ornaments.StickKnob).Keep(out var knob))
        .With(new Joystick { joystickObj = ring.UiRect, dragObj = knob.UiRect, boundary = rim.UiRect });
}
