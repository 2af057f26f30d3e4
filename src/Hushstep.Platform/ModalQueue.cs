namespace Hushstep.Platform;

/// <summary>
/// Lets the views that take over the whole window do so one at a time, in the order in which they asked.
/// </summary>
public sealed class ModalQueue
{
    private readonly Queue<Action> _waiting = new();
    private bool _isTaken;

    /// <summary>
    /// Runs <paramref name="open"/> now or when its turn comes. The turn lasts until <see cref="EndTurn"/>.
    /// </summary>
    public void TakeTurn(Action open)
    {
        if (_isTaken)
        {
            _waiting.Enqueue(open);
            return;
        }

        _isTaken = true;
        open();
    }

    public void EndTurn()
    {
        _isTaken = _waiting.TryDequeue(out var open);
        open?.Invoke();
    }
}
