namespace Hushstep.Engine.Audio;

/// <summary>
/// Keeps the mix under full scale. It holds the signal back for a moment, so that the gain is already down when a peak
/// comes out, and brings the gain up again slowly.
/// </summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.89f;
    private const int LookAhead = Sound.SampleRate * 3 / 1000;
    private const float RecoveryPerFrame = 1 / (0.15f * Sound.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    private int _next;
    private float _gain = 1;
    private float _floor = 1;
    private float _fallPerFrame;
    private int _framesToHold;

    public Vector2 Process(Vector2 frame)
    {
        var allowed = Ceiling / MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        if (allowed < 1)
            MakeRoom(allowed);

        if (_framesToHold > 0)
        {
            _framesToHold--;
            _gain = MathF.Max(_floor, _gain - _fallPerFrame);
        }
        else
        {
            _gain += (1 - _gain) * RecoveryPerFrame;
            (_floor, _fallPerFrame) = (_gain, 0);
        }

        var result = _delayed[_next] * _gain;
        _delayed[_next] = frame;
        _next = (_next + 1) % LookAhead;
        return result;
    }

    private void MakeRoom(float allowed)
    {
        // The gain only rises in quiet stretches, and by less than this while a frame waits in the line.
        if (allowed > _floor + LookAhead * RecoveryPerFrame)
            return;

        _floor = MathF.Min(_floor, allowed);
        _fallPerFrame = MathF.Max(_fallPerFrame, (_gain - _floor) / LookAhead);
        _framesToHold = LookAhead + 1;
    }
}
