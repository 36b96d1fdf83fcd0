/*
 * Gives the character code one place for the strings it passes to the animator, which must match
 * the animator's own names letter for letter because the compiler cannot check them.
 */
namespace Limelight.Game.Characters;

/// <summary>The names of the avatar animator's parameters and of its idle state.</summary>
public static class AnimationKey
{
    public const string LIVESTREAM = "lStream";
    public const string LIVESTREAM_THEME = "lTheme";
    public const string LIVESTREAM_POWER = "lPower";
    public const string LIVESTREAM_PHONE_CALL = "lPhoneCall";
    public const string IDLE_TREE = "Idle Tree";

    /// <summary>
    /// Below, names with a "b" are set through SetBool and those with an "f" through SetFloat.
    /// </summary>
    public const string Move = "bMove";
    public const string Posing = "bPose";
    public const string Sit = "bSit";
    public const string Win = "bWin";
    public const string WinVariant = "fWin";
    public const string PoseNumber = "fPose";
    public const string PoseX = "fX";
    public const string PoseY = "fY";
    public const string IdleVariant = "fIdle";
    public const string Stride = "fStep";
}
