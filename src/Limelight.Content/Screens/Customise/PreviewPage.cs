using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Content.Screens.Customise;

/// <summary>A page beside the preview avatar: its sheet on the right of the screen, and the home button that opens it.</summary>
public sealed class PreviewPage
{
    public const float Width = 940, Height = 840;

    private const float OpenerSize = 150, OpenerPitch = 180;

    /// <param name="place">The button's place in the column under the settings, from 0.</param>
    public PreviewPage(HudCanvas hud, SceneObject menu, UIType type, string title, Sprite icon, Color color, int place)
    {
        Opener = Buttons.Tile(title, icon, color, OpenerSize, title)
            .Anchored(Anchor.TopRight, 0, -OpenerSize - OpenerPitch * place).Under(menu.Transform);
        Sheet = Panels.Popup($"{title} page", title, Width, Height, color).Placed(Anchor.Right, -Width / 2 - 56, -4)
            .Holding(Buttons.Close().Expose(out Button close));
        (Open, Close) = (Opener.Require<Button>(), close);

        hud.Add(HudLayer.Screens, hud.Register(type, Sheet));
        hud.ShowOn(type, Open);
        hud.HideOn(type, Close);
    }

    public SceneObject Opener { get; }
    public SceneObject Sheet { get; }
    public Button Open { get; }
    public Button Close { get; }

    /// <summary>A picture to fill in, and the entry of the reward popup that shows it.</summary>
    public static (Image Picture, Template Entry) Reward(string caption)
    {
        var picture = Images.Icon(null, 0).Require<Image>();
        return (picture, new Template(() => RewardPopup.Entry(picture.Sprite, caption).Build()));
    }
}
