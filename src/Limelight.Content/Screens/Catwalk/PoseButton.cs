/*
 * Builds the pose button in the bottom right corner and hands its parts to `PlayerSwitchPose`,
 * which runs them. Two switches decide whether it is seen: the panel is registered with the HUD as
 * `PosePanel`, and inside it `ShownWhile` governs the corner that holds the button.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Catwalk;
using Limelight.Game.Hud;
using Limelight.Game.Play;

namespace Limelight.Content.Screens.Catwalk;

/// <summary>Builds the player's pose button. Its panel comes up in every show, empty but for her walk.</summary>
internal static class PoseButton
{
    private const float Size = 300;

    public static void AddTo(HudCanvas hud, GamePlayManager play)
    {
        // The icon starts on the first pose, so `PosePictures.All` must hold at least one.
        var face = Ui.Picture("Face", Shapes.RoundButton(Palette.Pink, Size)).Sized(Size).Holding(
            Images.Icon(PosePictures.All[0], Size * 1.1f).Placed(0, 44).Expose(out Image picture),
            Texts.Title("Pose!", 60, Size).Placed(Anchor.Bottom, 0, 16));
        var corner = Ui.Node("Pose corner").Placed(Anchor.BottomRight, -260, 250).Inactive().Holding(
            Images.Sunburst(Size * 1.9f).Untouchable().Keep(out var shine),
            Buttons.Of("Pose", face).AdMarked(96).Expose(out Button button),
            Images.Icon(Icons.Hand, 150).Placed(130, -120).Turned(roll: 25).Untouchable().Keep(out var hand));
        corner.With(new PlayerSwitchPose
        {
            player = play.player,
            poseImg = picture,
            poseSprite = [.. PosePictures.All],
            switchPoseBtn = button,
            adsIcon = button.AdMark(),
            handIcon = hand,
            effObj = shine,
        });
        // The watcher sits on the panel because the corner, which it switches, starts inactive.
        // Its condition reads both characters afresh at each check, so a change of walker is
        // noticed.
        var panel = Ui.Node("Pose panel").Stretched().Holding(corner)
            .With(new ShownWhile(() => play.currentCharacterCatwalk == play.player, corner));
        hud.Add(HudLayer.Show, hud.Register(UIType.PosePanel, panel));
    }
}
