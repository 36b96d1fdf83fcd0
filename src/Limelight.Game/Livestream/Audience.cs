using Limelight.Game.Boot;

namespace Limelight.Game.Livestream;

/// <summary>Invents the viewers and the rival streamers.</summary>
internal static class Audience
{
    public static string AnyName() => Chance.Pick(GameManager.Instance.characterInforData.fakeName);

    public static Sprite AnyPortrait() => Chance.Pick(GameManager.Instance.characterInforData.fakeAva);
}
