namespace Hushstep.Engine.Animation;

/// <summary>Swings the parts of a model through states that flags and triggers choose between.</summary>
public sealed class Animator : Component, IAnimated
{
    private readonly List<AnimatorParameter> _flags = [];
    private readonly List<AnimatorParameter> _fired = [];

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] _rest = [];
    private PartPose[] _pose = [];
    private PartPose[] _fadingPose = [];
    private AnimationState? _state;
    private float _time;

    /// <summary>
    /// Raised inside <see cref="SetTrigger"/>, so even if the object is hidden before it moves again.
    /// </summary>
    public event Action<AnimatorParameter>? Triggered;

    /// <summary>
    /// What the motions pose, in the order that they index them. They rest as they stand when created.
    /// </summary>
    public required IReadOnlyList<Transform> Parts { get; init; }

    /// <summary>The first is where the animator starts, and starts again after being hidden.</summary>
    public required IReadOnlyList<AnimationState> States { get; init; }

    /// <summary>In order of priority: each step takes the first whose conditions hold.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    public float Speed { get; set; } = 1;

    public AnimationState State => _state ?? States[0];

    public bool GetFlag(AnimatorParameter flag) => _flags.Contains(flag);

    public void SetFlag(AnimatorParameter flag, bool isUp)
    {
        if (!isUp)
        {
            _flags.Remove(flag);
        }
        else if (!GetFlag(flag))
        {
            _flags.Add(flag);
            Fire(flag);
        }
    }

    /// <summary>Counts in this step only.</summary>
    public void SetTrigger(AnimatorParameter trigger)
    {
        Fire(trigger);
        Triggered?.Invoke(trigger);
    }

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state) => Enter(States.FirstOrDefault(candidate => candidate.Name == state)
        ?? throw new ArgumentException($"'{Object.Name}' has no animation '{state}'.", nameof(state)));

    protected override void OnCreated()
    {
        _rest = [.. Parts.Select(part => (part.LocalPosition, part.LocalRotation, part.LocalScale))];
        _pose = [.. Parts.Select(_ => PartPose.Rest)];
        _fadingPose = [.. _pose];
    }

    protected override void OnEnabled()
    {
        World.Animation.Playing.Add(this);
        ShowPose();
    }

    protected override void OnDisabled()
    {
        World.Animation.Playing.Remove(this);
        _fired.Clear();
        _state = null;
        _time = 0;
    }

    void IAnimated.Advance(float seconds)
    {
        TakeTransition();
        _fired.Clear();
        _time += seconds * Speed;
        ShowPose();
    }

    private void Fire(AnimatorParameter parameter)
    {
        if (IsLive && !_fired.Contains(parameter))
            _fired.Add(parameter);
    }

    private void TakeTransition()
    {
        var isBusy = !State.Loops && _time < State.Seconds;
        for (var i = 0; i < Transitions.Count; i++)
        {
            var transition = Transitions[i];
            var isDue = transition.On is { } trigger ? _fired.Contains(trigger) : !isBusy;
            if (!isDue || (transition.While is { } flag && !GetFlag(flag)))
                continue;

            if (transition.On is not null || !ReferenceEquals(transition.To, State))
                Enter(transition.To);
            return;
        }
    }

    private void Enter(AnimationState state)
    {
        _pose.CopyTo(_fadingPose, 0);
        _state = state;
        _time = 0;
    }

    private void ShowPose()
    {
        var state = State;
        var cycles = _time / state.Seconds;
        Array.Fill(_pose, PartPose.Rest);
        state.Motion(state.Loops ? cycles % 1 : Math.Min(cycles, 1), _pose);

        // The state that the animator starts in has no pose before it to blend from.
        var isFading = _state is not null && _time < state.FadeIn;
        for (var i = 0; i < _pose.Length; i++)
        {
            if (isFading)
                _pose[i] = PartPose.Lerp(_fadingPose[i], _pose[i], _time / state.FadeIn);

            var part = Parts[i];
            part.LocalPosition = _rest[i].Position + _pose[i].Offset;
            part.LocalRotation = _rest[i].Rotation * Space.Euler(_pose[i].Angles);
            part.LocalScale = _rest[i].Scale * _pose[i].Scale;
        }
    }
}
