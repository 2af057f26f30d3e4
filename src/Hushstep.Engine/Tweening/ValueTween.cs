namespace Hushstep.Engine.Tweening;

/// <summary>Takes one value from where it is when the tween starts to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _mix;
    private readonly T _end;
    private T _start = default!;
    private bool _hasStarted;
    private Ease _ease = Ease.OutQuad;

    internal ValueTween(object? target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> mix)
        : base(target, duration)
    {
        _read = read;
        _write = write;
        _end = end;
        _mix = mix;
    }

    public ValueTween<T> With(Ease ease)
    {
        _ease = ease;
        return this;
    }

    private protected override void Apply(float time)
    {
        // Read once: every round of a loop starts from the same value.
        if (!_hasStarted)
        {
            _start = _read();
            _hasStarted = true;
        }

        _write(time >= Duration ? _end : _mix(_start, _end, _ease.Evaluate(Math.Max(0, time) / Duration)));
    }
}
