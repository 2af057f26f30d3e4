/*
 * Drives an iterator of waits: each RunToNextWait runs it up to its next yield and turns that wait
 * into the deadline for the following call, or ends the routine when the iterator finishes or
 * throws.
 */
namespace Hushstep.Engine.Timing;

/// <summary>A timed routine that a component has started.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _ownerDeactivations;
    private bool _hasEnded;

    internal Routine(Component owner, string? key, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Key = key;
        _steps = steps;
        _ownerDeactivations = owner.Deactivations;
    }

    /// <summary>
    /// Once the owner's count differs from the one taken at the start, being active again does not
    /// revive the routine.
    /// </summary>
    public bool IsRunning => !_hasEnded && Owner.Object.IsActive && Owner.Deactivations == _ownerDeactivations;

    internal Component Owner { get; }

    internal string? Key { get; }

    internal Deadline ResumesAt { get; private set; }

    public void Stop() => _hasEnded = true;

    internal void RunToNextWait(GameClock clock)
    {
        try
        {
            if (_steps.MoveNext())
                ResumesAt = new Deadline(_steps.Current, clock);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
