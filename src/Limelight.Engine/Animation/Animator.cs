namespace Limelight.Engine.Animation;

/// <summary>Plays a controller's states on the bones below its object, which it finds by name.</summary>
public sealed partial class Animator : Component
{
    // Oldest first: each fades in over those before it, and the last is the current state.
    private readonly List<Playback> _playing = [];
    private readonly Stack<Playback> _spare = [];
    private readonly AnimatorParameters _parameters = new();
    private (AnimatorState State, float Seconds)? _requestedFade;
    private int _mostClips;

    public required AnimatorController Controller
    {
        get;
        init
        {
            field = value;
            _mostClips = value.States.Max(state => state.Motion.Clips.Count);
            foreach (var (name, initial) in value.Defaults)
                _parameters[name] = initial;
            Enter(value.States[0], 0);
        }
    }

    public override int Order { get; init; } = HookOrder.Animation;

    /// <summary>The rate of playing; 0 freezes the body.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Raised as the current clip passes each of its events.</summary>
    public Signal<ClipEvent> EventReached { get; } = new();

    public string StateName => Current.State.Name;
    public AnimationClip CurrentClip => Current.Clip;

    /// <summary>The loops of the current state played so far: 1.5 is halfway through the second.</summary>
    public float NormalisedTime => Current.NormalisedTime;

    private Playback Current => _playing[^1];

    public bool GetBool(string parameter) => _parameters.IsOn(parameter);

    public int GetInt(string parameter) => (int)_parameters[parameter];

    public float GetFloat(string parameter) => _parameters[parameter];

    public void SetBool(string parameter, bool value) => _parameters[parameter] = value ? 1 : 0;

    public void SetInt(string parameter, int value) => _parameters[parameter] = value;

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    /// <summary>
    /// Starts fading to a state once this frame's updates are over. An unknown state is logged and changes nothing.
    /// </summary>
    public void CrossFade(string state, float seconds)
    {
        if (Find(state) is { } found)
            _requestedFade = (found, seconds);
    }

    /// <summary>Cuts to a state at once. An unknown state is logged and changes nothing.</summary>
    public void Play(string state, float normalisedTime = 0)
    {
        if (Find(state) is not { } found)
            return;

        _requestedFade = null;
        Enter(found, 0).NormalisedTime = normalisedTime;
    }

    protected internal override void OnLateUpdate()
    {
        MeasureGroundSpeed(Time.DeltaTime);
        if (_requestedFade is var (state, fadeSeconds))
            Enter(state, fadeSeconds);
        else
            TakeOpenTransition();
        _requestedFade = null;

        Advance(Time.DeltaTime * Speed);
        if (App.Current.IsShown)
            PoseBones();
    }

    private AnimatorState? Find(string state)
    {
        var found = Controller.Find(state);
        if (found is null)
            Log.Warning($"The animator of {Name} has no state \"{state}\"");
        return found;
    }

    private Playback Enter(AnimatorState state, float fadeSeconds)
    {
        var playback = _spare.TryPop(out var spare) ? spare : new Playback(_mostClips);
        playback.Start(state, fadeSeconds, _parameters);
        _playing.Add(playback);
        DropCovered();
        return playback;
    }

    private void TakeOpenTransition()
    {
        var (age, time) = (Current.Age, NormalisedTime);
        foreach (var transition in Current.State.Transitions)
        {
            if (age < transition.NotBefore || !transition.When(_parameters) || Find(transition.To) is not { } next)
                continue;

            var entered = Enter(next, transition.Seconds);
            var seconds = transition.EntersAt?.Invoke(_parameters) ?? 0;
            entered.NormalisedTime = transition.KeepsTime ? time : seconds / entered.Clip.Length;
            return;
        }
    }

    private void Advance(float seconds)
    {
        var before = NormalisedTime;
        _parameters.Advance(seconds);
        foreach (var playback in _playing)
            playback.Advance(seconds, _parameters);
        DropCovered();

        var (events, after) = (CurrentClip.Events, NormalisedTime);
        for (var i = 0; i < events.Count; i++)
        {
            if (MathF.Floor(after - events[i].Time) > MathF.Floor(before - events[i].Time))
                EventReached.Raise(events[i]);
        }
    }

    private void DropCovered()
    {
        var covered = _playing.FindLastIndex(static playback => playback.Fade >= 1);
        for (; covered > 0; covered--)
        {
            _spare.Push(_playing[0]);
            _playing.RemoveAt(0);
        }
    }
}
