/*
 * Keeps routines and delayed calls in two lists that RunDue walks against the shared clock,
 * routines first. A routine runs its first leg inside Start and its later legs in RunDue. Stopping
 * only marks it; RunDue drops it after the walk, so the indexes stay valid.
 */
namespace Hushstep.Engine.Timing;

/// <summary>Resumes routines and makes scheduled calls, each in the order in which they were started.</summary>
internal sealed class Scheduler(GameClock clock)
{
    private readonly List<Routine> _routines = [];
    private readonly List<ScheduledCall> _calls = [];

    public Routine Start(Component owner, string? key, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, key, steps);
        if (routine.IsRunning)
        {
            // Listed before its first leg runs, so that this leg can already stop it by key.
            _routines.Add(routine);
            routine.RunToNextWait(clock);
        }
        else
        {
            Log.Warning($"{owner.GetType().Name} cannot start a routine while '{owner.Object.Name}' is inactive");
        }

        return routine;
    }

    public void Stop(Component owner, string key)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && routine.Key == key)
                routine.Stop();
        }
    }

    public void Schedule(Component owner, Action call, float delay) =>
        _calls.Add(new ScheduledCall(owner, call, new Deadline(Wait.Seconds(delay), clock)));

    public void RunDue()
    {
        // By index, because what runs here may add to either list.
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i] is { IsRunning: true } routine && routine.ResumesAt.HasPassed(clock))
                routine.RunToNextWait(clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);

        // Closes the gaps in order: of three calls with only the first due, the others move to 0
        // and 1 and the tail is cut. One added meanwhile is not run yet, as its deadline needs a
        // later step.
        var waiting = 0;
        for (var i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (call.Owner.IsDestroyed)
                continue;

            if (call.Due.HasPassed(clock))
                Callback.Run(call.Action);
            else
                _calls[waiting++] = call;
        }

        _calls.RemoveRange(waiting, _calls.Count - waiting);
    }

    private readonly record struct ScheduledCall(Component Owner, Action Action, Deadline Due);
}
