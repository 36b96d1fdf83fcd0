/*
 * TakePhoto starts an endless routine of flashes, and StopPhoto ends it with a short fade-out.
 * Both go through Halt first, so that no earlier routine or fade works against the new one.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Photos;

/// <summary>Flashes the screen at uneven intervals, like a crowd of photographers.</summary>
public sealed class PaparazziSystem : Component
{
    public Image? _flashImage;
    public required float _fadeInTime, _fadeInValue, _fadeOutTime;
    public required float _delayBetweenFadesMin, _delayBetweenFadesMax;

    private Tween? _fade;

    public void TakePhoto()
    {
        if (_flashImage is not { } flash)
            return;
        Halt();
        flash.Object.SetActive(true);
        StartRoutine(Flash(flash));
    }

    public void StopPhoto()
    {
        Halt();
        // The image is hidden only after fading out; a TakePhoto in between kills this fade, and
        // the hiding with it.
        _fade = _flashImage?.FadeTo(0, 0.1f).OnComplete(() => _flashImage.Object.SetActive(false));
    }

    protected override void OnFirstFrame()
    {
        if (_flashImage is null)
            Log.Error("PaparazziSystem - Flash Image hadn't assigned in Inspector!");
        else
            _flashImage.Object.SetActive(false);
    }

    private void Halt()
    {
        StopAllRoutines();
        _fade?.Kill();
    }

    private IEnumerator<Wait> Flash(Image flash)
    {
        while (true)
        {
            _fade?.Kill();
            _fade = new Sequence().Then(flash.FadeTo(_fadeInValue, _fadeInTime)).Then(flash.FadeTo(0, _fadeOutTime));
            // Counted from the start of a flash: with fades of 0.1 and 0.3 seconds, a wait of 0.25
            // cuts the fade-out short.
            yield return Wait.Seconds(Chance.Between(_delayBetweenFadesMin, _delayBetweenFadesMax));
        }
    }
}
