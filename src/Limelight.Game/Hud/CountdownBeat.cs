namespace Limelight.Game.Hud;

/// <summary>The second for which a big number of a countdown lands, lingers and vanishes.</summary>
internal static class CountdownBeat
{
    public static Tween Play(Transform number)
    {
        number.LocalScale = Vector3.One;
        return new Sequence().Then(number.ScaleTo(0.7f, 0.2f)).Then(number.ScaleTo(0.625f, 0.7f)).Then(number.ScaleTo(0, 0.1f));
    }
}
