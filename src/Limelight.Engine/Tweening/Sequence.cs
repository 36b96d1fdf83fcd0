/*
 * Lays tweens out on a shared timeline and shows each one its own share of the sequence's
 * progress. The sequence itself eases linearly, so that progress times Duration is the time on
 * that line.
 */
namespace Limelight.Engine.Tweening;

/// <summary>Tweens played one after another, or side by side, as one. A member's own delay and loops are not used.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Member> _members = [];

    public Sequence()
        : base(0, null) => Eased(Ease.Linear);

    public Sequence Then(Tween tween) => Insert(Duration, tween);

    public Sequence ThenWait(float seconds) => Then(Pause(seconds));

    public Sequence ThenCall(Action call) => Then(Pause(0).OnComplete(call));

    /// <summary>Starts a tween together with the one added last.</summary>
    public Sequence Alongside(Tween tween) => Insert(_members[^1].Start, tween);

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        foreach (var member in _members)
        {
            // IsActive is read anew for each member, so the rest are left alone if a callback ends
            // the sequence.
            if (!IsActive || member.IsDone || time < member.Start)
                continue;

            // Full progress finishes every member despite rounding. A member of zero length is
            // done as soon as it is reached, which avoids dividing by zero.
            member.IsDone = progress >= 1 || time >= member.Start + member.Tween.Duration;
            member.Tween.Show(member.IsDone ? 1 : (time - member.Start) / member.Tween.Duration);
            if (member.IsDone)
                member.Tween.RaiseCompleted();
        }
    }

    private protected override void Rewind() => _members.ForEach(static member => member.IsDone = false);

    private Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        _members.Add(new Member(start, tween));
        Duration = Math.Max(Duration, start + tween.Duration);
        if (Owner is null && tween.Owner is not null)
            OwnedBy(tween.Owner);
        return this;
    }

    private sealed record Member(float Start, Tween Tween)
    {
        public bool IsDone { get; set; }
    }
}
