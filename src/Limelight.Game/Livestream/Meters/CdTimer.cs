/*
 * Counts down frame by frame in one routine, shows the rest as minutes and seconds, and raises
 * onAlmostTimeOut and then onTimeOut. A run begins from ctime through Restart, while a pause
 * leaves the routine alive and only holds back the subtraction. UpdateTimerDisplay starts the
 * warning effects when time is short, and ResetEffect ends them on a restart, a stop, the end of
 * the run or enough added time.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Play;

namespace Limelight.Game.Livestream.Meters;

/// <summary>The countdown of a stream or of a dual live.</summary>
public sealed partial class CdTimer : Component
{
    /// <summary>
    /// Adding 5 seconds at 3 gives 8, so the warning goes on; adding 10 gives 13, which ends it and
    /// lets it come again.
    /// </summary>
    private const float AlmostUpAt = 5.9f, RelievedAbove = 10;

    public required Label countdownText;
    public float ctime = 180;
    public readonly Signal onTimeOut = [], onAlmostTimeOut = [];

    private float currentTime, elapsedTime;
    private Routine? countdown;
    private bool playing, isTimeAlmostUp;

    /// <summary>The count reached zero and has been neither restarted nor stopped since.</summary>
    private bool _hasRunOut;
    private int _shownSeconds = -1;

    public float RemainTime => currentTime;
    public float ElapsedTime => elapsedTime;

    public void StartCd(float time)
    {
        (ctime, elapsedTime, playing) = (time, 0, true);
        Restart();
    }

    public void StopCd()
    {
        // Cleared so that a later AddTime does not set a stopped countdown going.
        _hasRunOut = false;
        countdown?.Stop();
        ResetEffect();
    }

    public void PauseCd()
    {
        playing = false;
        tWarningCountdown?.IsPaused = true;
    }

    public void ContinueCd()
    {
        (playing, ctime) = (true, currentTime);
        tWarningCountdown?.IsPaused = false;
    }

    /// <summary>Also sets a countdown going again that has run out.</summary>
    public void AddTime(float addTime)
    {
        ctime = currentTime += addTime;
        if (_hasRunOut)
        {
            Restart();
        }
        else if (currentTime > RelievedAbove)
        {
            isTimeAlmostUp = false;
            ResetEffect();
        }

        UpdateTimerDisplay();
    }

    public void GetMoreTime(Action? callback)
    {
        StopAllRoutines();
        countdownText.Object.SetActive(false);
        Tween.After(0.1f, () =>
        {
            countdownText.Object.SetActive(true);
            UIManager.Instance.ShowNotifi(NotifiType.SecondSub60, 0.75f);
            Restart();
        });
        // Runs at once, ahead of the delayed Restart, so a ctime changed in the callback is the
        // one counted from.
        callback?.Invoke();
    }

    private void Restart()
    {
        // Ends the previous run first, since two at once would each subtract the frame's time.
        StopAllRoutines();
        countdown = StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        (isTimeAlmostUp, _hasRunOut, currentTime) = (false, false, ctime);
        ResetEffect();
        while (currentTime > 0)
        {
            if (playing && GameStateManager.Instance is not { isPaused: true })
            {
                currentTime -= Time.DeltaTime;
                elapsedTime += Time.DeltaTime;
            }

            UpdateTimerDisplay();
            yield return Wait.Frame;
        }

        // Set before the signal, so that a handler that calls AddTime starts a new run.
        _hasRunOut = true;
        // A start at zero skips the loop, and its 00:00 is written here.
        UpdateTimerDisplay();
        ResetEffect();
        onTimeOut.Raise();
    }

    private void UpdateTimerDisplay()
    {
        currentTime = Math.Max(currentTime, 0);
        if ((int)currentTime != _shownSeconds)
        {
            _shownSeconds = (int)currentTime;
            countdownText.Text = $"{_shownSeconds / 60:00}:{_shownSeconds % 60:00}";
        }

        if (currentTime > AlmostUpAt || isTimeAlmostUp)
            return;
        isTimeAlmostUp = true;
        WarningCountdown();
        onAlmostTimeOut.Raise();
    }
}
