/*
 * Keeps a world's routines in starting order and resumes those that are due; stopped ones stay
 * listed until the end of a Resume pass, so indices hold meanwhile.
 */
namespace Limelight.Engine.Timing;

/// <summary>Steps the routines of one world.</summary>
internal sealed class RoutineRunner(Clock clock)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, clock);
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(bool atEndOfFrame)
    {
        // A step may start routines and grow the list, which a foreach would not survive.
        // Newcomers wait for the next pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(atEndOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
