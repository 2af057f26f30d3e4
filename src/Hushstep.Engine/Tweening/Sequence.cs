using Hushstep.Engine.Timing;

namespace Hushstep.Engine.Tweening;

/// <summary>A timeline of tweens and calls. Those that start at the same time run in the order they were added.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;

    internal Sequence(object? target)
        : base(target, duration: 0)
    {
    }

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsInSequence = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time + GameClock.Tolerance) + 1, (time, tween));
        _lastStart = time;
        Duration = Math.Max(Duration, time + tween.Duration);
        return this;
    }

    public Sequence Insert(float time, Action call) => Insert(time, new Sequence(target: null).OnComplete(call));

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        _lastStart = Duration;
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var (_, tween) in _entries)
            tween.Rewind();
    }

    private protected override void Apply(float time)
    {
        foreach (var (start, tween) in _entries)
        {
            if (start > time + GameClock.Tolerance || IsKilled)
                return;

            // One failing call must not take the rest of a screen's timeline with it.
            Callback.Run((tween, time: time - start), static entry => entry.tween.Seek(entry.time));
        }
    }
}
