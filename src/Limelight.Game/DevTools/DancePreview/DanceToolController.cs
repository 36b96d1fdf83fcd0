using Limelight.Engine.Audio;
using Limelight.Engine.UI;
using Limelight.Game.Characters;
using Limelight.Game.Play;

namespace Limelight.Game.DevTools.DancePreview;

/// <summary>The panel with which a song and a dance are tried out on the stage, without a play.</summary>
public sealed partial class DanceToolController : Component
{
    private const int CounterSeconds = 30;
    private const float FadeInSeconds = 2;

    public required DanceCustomizeTool danceCustomize;
    public required AudioSource audioSource;
    public bool isPause;
    public required List<Character> characters;

    public required Button btnOnOff;
    public required Label textCouter, textTimeClip;
    public required SceneObject panelTool;
    public required Button btnReplay, btnPauseResume, btnStop, PlayDance;

    /// <summary>The routines of the two clocks. The song's clock needs none, since it is read in every frame.</summary>
    public Routine? C_TimeCounter, C_TimeClip;

    private Tween? _fadeIn;

    public void OnRePlayDance()
    {
        // Ends the last run as a show would end, so that its badges rate the outfits afresh.
        GameAction.a_StopDance.Raise();
        C_TimeCounter?.Stop();
        C_TimeCounter = StartRoutine(CountDown());
        PlayState(AnimationKey.IDLE_TREE);
        RePlayMusic();
        danceCustomize.SetupCinemaDancer();
        SetStartTime(0);
    }

    public void RePlayMusic()
    {
        audioSource.Volume = 0;
        _fadeIn?.Kill();
        _fadeIn = Tween.To(() => 0, volume => audioSource.Volume = volume, 1, FadeInSeconds)
            .Eased(Ease.InSine).OnStart(audioSource.Play);
    }

    public void RePlayAnim()
    {
        SetAnimSpeed(speedAnim);
        PlayState(codeAnim);
    }

    public void OnClickBtnPauseAndResume()
    {
        isPause = !isPause;
        btnPauseResume.Object.GetInChildren<Label>()?.Text = isPause ? "Resume" : "Pause";
        SetAnimSpeed(isPause ? 0 : speedAnim);
        if (isPause)
        {
            danceCustomize.Pause();
            audioSource.Pause();
        }
        else
        {
            danceCustomize.Resume();
            audioSource.Unpause();
        }
    }

    public void OnStop()
    {
        C_TimeCounter?.Stop();
        PlayState(AnimationKey.IDLE_TREE);
        audioSource.Stop();
        danceCustomize.Stop();
    }

    public void OnPlayDance()
    {
        RePlayAnim();
        audioSource.PlayFrom(timeDance);
    }

    protected override void OnFirstFrame()
    {
        GameAction.a_StartDance.Add(RePlayAnim);
        btnOnOff.OnClick.Add(() => panelTool.SetActive(!panelTool.ActiveSelf));
        btnReplay.OnClick.Add(OnRePlayDance);
        btnPauseResume.OnClick.Add(OnClickBtnPauseAndResume);
        btnStop.OnClick.Add(OnStop);
        PlayDance.OnClick.Add(OnPlayDance);
        SetUpChoices();
    }

    protected override void OnUpdate()
    {
        if (!isPause)
            textTimeClip.Text = TwoDecimals(audioSource.PlaybackTime);
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var count = CounterSeconds; count > 0;)
        {
            for (var left = 1f; left > 0; left -= isPause ? 0 : Time.DeltaTime)
                yield return Wait.Frame;
            textCouter.Text = $"{--count}";
        }
    }

    private void SetAnimSpeed(float speed) => characters.ForEach(character => character.Anim.Speed = speed);

    private void PlayState(string state)
    {
        foreach (var character in characters)
        {
            // A walk or a pose that was still asked for would take over again at once.
            character.IdleAnim();
            character.SetCurrentFrame(state, 0);
        }
    }
}
