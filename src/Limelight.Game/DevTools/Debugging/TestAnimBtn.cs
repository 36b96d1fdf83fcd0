/*
 * At its first frame the button labels itself and looks for the player, and each click sends its
 * theme and power before it fades to the state. If no player was found, a click does nothing.
 */
using Limelight.Engine.UI;
using Limelight.Game.Characters;

namespace Limelight.Game.DevTools.Debugging;

/// <summary>A button that puts the player into one animation state, with the stream's theme and power set to match.</summary>
public sealed class TestAnimBtn : Component, IClickHandler
{
    private static readonly float[] Powers = [0.05f, 0.4f, 0.85f, 0.99f, 1];

    public required string anim;
    public string displayAnimName = "";
    public int theme = -1;
    public int index = -1;

    private Player? _player;

    /// <summary>
    /// An index outside the table gives 0, so the default index of -1 means no power, while 2 gives
    /// 0.85.
    /// </summary>
    public static float GetPowerPercentage(int value) => Powers.ElementAtOrDefault(value);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        _player?.SetInt(AnimationKey.LIVESTREAM_THEME, theme);
        _player?.SetFloat(AnimationKey.LIVESTREAM_POWER, GetPowerPercentage(index));
        _player?.CrossFade(anim);
    }

    protected override void OnFirstFrame()
    {
        Object.GetInChildren<Label>()?.Text = displayAnimName.Length > 0 ? displayAnimName : anim;
        _player = World.Objects().FirstOrDefault(node => node.Name == "Player")?.GetInParents<Player>();
    }
}
