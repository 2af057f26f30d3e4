using Hushstep.Engine.Timing;

namespace Hushstep.Engine.Tweening;

/// <summary>A change over time. It plays from the moment it is made, unless it is put into a <see cref="Sequence"/>.</summary>
public abstract class Tween
{
    private Action? _onComplete;
    private bool _loops;
    private bool _inRealTime;
    private double _elapsed;
    private bool _isKilled;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = duration;
        World.Current.Tweens.Play(this);
    }

    public float Duration { get; private protected set; }

    /// <summary>What the tween is paused, resumed and killed by. Destroying it ends the tween.</summary>
    internal object? Target { get; }

    internal bool IsPaused { get; set; }

    internal bool IsInSequence { get; set; }

    internal bool IsComplete { get; private set; }

    internal bool IsKilled => _isKilled || Target switch
    {
        Transform transform => transform.Object.IsDestroyed,
        Component component => component.IsDestroyed,
        SceneObject sceneObject => sceneObject.IsDestroyed,
        _ => false,
    };

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Tweens any value; <paramref name="read"/> gives the start value when the tween starts.</summary>
    public static ValueTween<T> Of<T>(
        object? target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> mix) =>
        new(target, read, write, end, duration, mix);

    public static ValueTween<float> Of(object? target, Func<float> read, Action<float> write, float end, float duration) =>
        Of(target, read, write, end, duration, float.Lerp);

    /// <summary>Counts from one integer to another and reports the count at every update.</summary>
    public static ValueTween<int> Count(int from, int to, float duration, Action<int> show) =>
        Of(null, () => from, show, to, duration, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Starts again each time it completes, until it is killed.</summary>
    public Tween Loop()
    {
        _loops = true;
        return this;
    }

    /// <summary>Plays on while game time stands still.</summary>
    public Tween InRealTime()
    {
        _inRealTime = true;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Kill() => _isKilled = true;

    internal void Advance(float gameDeltaTime)
    {
        _elapsed += _inRealTime ? GameClock.StepSeconds : gameDeltaTime;
        Seek((float)_elapsed);
        if (IsComplete && _loops)
        {
            _elapsed = Math.Max(0, _elapsed - Duration);
            Rewind();
        }
    }

    internal void Seek(float time)
    {
        if (IsComplete || IsKilled)
            return;

        var isAtEnd = time >= Duration - GameClock.Tolerance;
        Apply(isAtEnd ? Duration : time);
        if (IsKilled)
            return;

        IsComplete = isAtEnd;
        if (isAtEnd)
            _onComplete?.Invoke();
    }

    internal virtual void Rewind() => IsComplete = false;

    private protected abstract void Apply(float time);
}
