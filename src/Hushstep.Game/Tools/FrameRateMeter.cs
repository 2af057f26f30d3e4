using Hushstep.Engine.UI;

namespace Hushstep.Game.Tools;

/// <summary>Shows how many pictures the host draws in a second. Steps would not do: their rate never drops.</summary>
public sealed class FrameRateMeter : Component
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private long _startTime;
    private long _startFrame;

    public required Label Label { get; init; }

    protected override void OnFirstFrame() => Restart();

    protected override void OnApplicationPause(bool paused) => Restart();

    protected override void OnFrame()
    {
        var elapsed = World.Time.WallClock.GetElapsedTime(_startTime);
        if (elapsed < Interval)
            return;

        Label.Text = $"{(World.Application.FrameCount - _startFrame) / elapsed.TotalSeconds:0} FPS";
        Restart();
    }

    private void Restart() =>
        (_startTime, _startFrame) = (World.Time.WallClock.GetTimestamp(), World.Application.FrameCount);
}
