using System.Runtime.CompilerServices;
using Hushstep.Engine.Audio;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Input;
using Hushstep.Engine.Storage;
using Hushstep.Engine.Timing;
using Microsoft.Extensions.Time.Testing;

namespace Hushstep.Harness;

/// <summary>
/// Runs a world without a window: a stepped clock, a scripted pointer and a captured log. The same options and the
/// same script give the same run. An error line that nobody expected fails the test when the host is disposed.
/// </summary>
public partial class HeadlessHost : IHost, IDisposable
{
    private static readonly DateTimeOffset FirstMorning = new(2030, 1, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly FakeTimeProvider _clock;
    private readonly Func<Camera, int, int, PixelSprite> _capture;
    private readonly IAudio? _speaker;

    public HeadlessHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        Screen = options.Screen;
        AssetFolder = options.AssetFolder;
        Preferences = options.Preferences ?? new Preferences();
        _capture = options.Capture;
        _speaker = options.Speaker;
        _clock = new FakeTimeProvider(options.StartTime ?? FirstMorning.AddMilliseconds(options.Seed * 1009L));

        KeepTasksOnThisThread();
        ClassWideState.Reset();
        World = new World(this);
        Log = new CapturedLog();
    }

    public event Action? Stepped;

    public World World { get; }

    public CapturedLog Log { get; }

    public ScreenInfo Screen { get; }

    public TimeProvider WallClock => _clock;

    public Preferences Preferences { get; }

    public string AssetFolder { get; }

    public RecordingAudio Audio { get; } = new();

    /// <summary>The ids of the sounds played so far, in order.</summary>
    public List<string> Sounds => Audio.Played;

    IAudio IHost.Audio => _speaker ?? Audio;

    public List<Uri> OpenedAddresses { get; } = [];

    public void Step(int count = 1)
    {
        KeepTasksOnThisThread();
        for (var i = 0; i < count; i++)
        {
            _clock.Advance(TimeAfter(World.Time.StepCount + 1) - TimeAfter(World.Time.StepCount));
            World.Step();
            Stepped?.Invoke();
        }

        // A step is no whole number of ticks, and sixty of them must still make a second.
        static TimeSpan TimeAfter(long steps) => new(steps * TimeSpan.TicksPerSecond / GameClock.StepsPerSecond);
    }

    public void Run(float seconds) => Step((seconds * GameClock.StepsPerSecond).RoundToInt());

    /// <summary>Steps until the condition holds, and answers whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var left = (seconds * GameClock.StepsPerSecond).RoundToInt(); left > 0 && !condition(); left--)
            Step();
        return condition();
    }

    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Not within {seconds} s: {what}");
    }

    public void Press(Vector2 screenPoint, PointerButton button = PointerButton.Primary)
    {
        World.Input.ReportPointer(screenPoint);
        World.Input.ReportButton(button, isDown: true);
        Step();
    }

    public void MovePointer(Vector2 screenPoint)
    {
        World.Input.ReportPointer(screenPoint);
        Step();
    }

    public void Release(PointerButton button = PointerButton.Primary)
    {
        World.Input.ReportButton(button, isDown: false);
        Step();
    }

    /// <summary>A click: one step down, one step up.</summary>
    public void Tap(Vector2 screenPoint, PointerButton button = PointerButton.Primary)
    {
        Press(screenPoint, button);
        Release(button);
    }

    public void PressKey(Key key)
    {
        World.Input.ReportKey(key, isDown: true);
        World.Input.ReportKey(key, isDown: false);
        Step(2);
    }

    public void PressBack() => PressKey(Key.Escape);

    public void Type(string text)
    {
        World.Input.ReportText(text);
        Step();
    }

    /// <summary>Empties the log and the lists of what was heard and opened.</summary>
    public void ForgetRecordings()
    {
        Log.Clear();
        OpenedAddresses.Clear();
        Audio.Played.Clear();
        Audio.StartedPlaylists.Clear();
        Audio.Fades.Clear();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        Log.Dispose();
    }

    PixelSprite IHost.Capture(Camera camera, int width, int height) => _capture(camera, width, height);

    void IHost.OpenInBrowser(Uri address) => OpenedAddresses.Add(address);

    /// <summary>Under the test runner's context, a task whose delay has ended would go on on some other thread.</summary>
    private static void KeepTasksOnThisThread() => SynchronizationContext.SetSynchronizationContext(null);
}
