namespace Hushstep.Engine.Audio;

/// <summary>One playing of a sound, at a speed that sets its pitch.</summary>
internal sealed class Voice
{
    private Vector2[] _frames = [];
    private double _position;
    private float _speed;
    private Ramp _gain;

    /// <summary>What is playing, or null when the voice is free.</summary>
    public Sound? Sound { get; private set; }

    public long StartFrame { get; private set; }

    public bool IsReleased => _gain.Target == 0;

    public void Start(Sound sound, Vector2[] frames, float speed, long frame)
    {
        (Sound, _frames, _speed, StartFrame) = (sound, frames, speed, frame);
        _position = 0;
        _gain = new Ramp(1);
    }

    /// <summary>Fades out quickly, to make room.</summary>
    public void Release() => _gain.MoveTo(0);

    public void AddTo(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            var index = (int)_position;
            var gain = _gain.Next();
            if (index + 1 >= _frames.Length || gain == 0)
            {
                Sound = null;
                return;
            }

            frame += Vector2.Lerp(_frames[index], _frames[index + 1], (float)(_position - index)) * gain;
            _position += _speed;
        }
    }
}
