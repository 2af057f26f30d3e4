namespace Hushstep.Engine.Audio;

/// <summary>A gain that moves to its target in a straight line, a frame at a time, because a jump would click.</summary>
internal struct Ramp(float value)
{
    private const float ShortestSeconds = 0.01f;

    private float _step;
    private int _framesLeft;

    public float Target { get; private set; } = value;

    public readonly float Value => Target - _step * _framesLeft;

    public void MoveTo(float target, float seconds = 0)
    {
        var from = Value;
        _framesLeft = (int)(MathF.Max(seconds, ShortestSeconds) * Sound.SampleRate);
        _step = (target - from) / _framesLeft;
        Target = target;
    }

    public float Next()
    {
        if (_framesLeft > 0)
            _framesLeft--;
        return Value;
    }
}
