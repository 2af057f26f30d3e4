/*
 * Tests the mixer by its samples, with no audio device. A test loads computed sounds, asks for
 * them with Play or StartPlaylist, and pulls output through the helper Mix, which is also what
 * moves the mixer's time on. Successive pulls continue one another, so the order of requests and
 * pulls is the test's timeline. xUnit makes a new instance for each test, so no voices carry over
 * in _mixer.
 */
using Hushstep.Engine.Audio;

namespace Hushstep.Tests.Engine;

public sealed class MixerTests
{
    /// <summary>The test sounds are steady at this level, so that the output can be read as a gain.</summary>
    private const float Level = 0.1f;

    private readonly Mixer _mixer = new();

    [Fact]
    public async Task A_crowd_of_loud_sounds_never_reaches_full_scale_and_the_gain_comes_back()
    {
        var random = new RandomGenerator(seed: 3);
        // Rendering draws from the same generator as the loop below, so the load is awaited before
        // the first volley. Spacing of 0 keeps shots of one gun at one moment from being merged.
        var guns = Enumerable.Range(0, 40).Select(number => new Sound($"gun {number}", () => Burst(random)) { Spacing = 0 });
        await Load([.. guns, Steady("hum")]);

        for (var volley = 0; volley < 100; volley++)
        {
            for (var shots = random.Range(0, 60); shots > 0; shots--)
                _mixer.Play($"gun {random.Range(0, 40)}");
            Assert.InRange(Mix(random.Range(0.001f, 0.1f)).Max(MathF.Abs), 0, 0.9f);
        }

        Mix(seconds: 2);
        _mixer.Play("hum");
        Assert.Equal(Level, Mix(seconds: 0.1f)[^1], tolerance: 0.001f);
    }

    [Fact]
    public async Task Requests_at_one_moment_are_heard_as_one_and_the_oldest_voice_makes_room_without_a_click()
    {
        await Load(Steady("hum") with { MaxVoices = 2, Spacing = 0.05f });

        var rounds = Enumerable.Range(0, 3).Select(_ =>
        {
            _mixer.Play("hum");
            _mixer.Play("hum");
            return Mix(seconds: 0.1f);
        }).ToList();

        // Rounds are 0.1 s apart, more than Spacing, so each adds one voice to hums that last 1 s.
        // The third would make three, but MaxVoices holds the sum at 2.
        Assert.Equal([1, 2, 2], rounds.Select(round => MathF.Round(round[^1] / Level, 3)));
        // Skips the new voice's onset and checks the old one's way out. The sum has to pass 2.5
        // levels first, or nothing is left and Max throws.
        AssertSmooth(rounds[2].SkipWhile(sample => sample < 2.5f * Level).ToArray());
    }

    [Fact]
    public async Task Repeats_vary_in_pitch_within_their_spread()
    {
        await Load(Steady("hum", seconds: 0.1f) with { PitchSpread = 1 });

        var speeds = Enumerable.Range(0, 10).Select(_ =>
        {
            _mixer.Play("hum");
            // A faster voice fills fewer frames: at speed 1.06 the 0.1 s sound lasts about 0.094
            // s. The slowest allowed needs 0.106 s, well inside the 0.2 s pulled.
            return 0.1f * Sound.SampleRate / Mix(seconds: 0.2f).Count(sample => sample != 0);
        }).ToList();

        Assert.All(speeds, speed => Assert.InRange(speed, 0.94f, 1.06f));
        Assert.True(speeds.Distinct().Count() > 5);
    }

    [Fact]
    public async Task The_playlist_loops_and_fades_from_where_it_is_and_muting_leaves_its_volume_alone()
    {
        await Load(Steady("music", seconds: 0.3f));
        _mixer.StartPlaylist("music");

        _mixer.FadePlaylist(1, seconds: 1);
        var rise = Mix(seconds: 0.5f);
        _mixer.FadePlaylist(0, seconds: 1);
        var fall = Mix(seconds: 0.5f);
        _mixer.IsMuted = true;
        var muted = Mix(seconds: 0.1f);
        _mixer.FadePlaylist(1, seconds: 0);
        _mixer.IsMuted = false;
        var back = Mix(seconds: 0.1f);

        // Half of a one-second fade from 0 gives 0.5, and half of the next, from 0.5 to 0, gives
        // 0.25. The volume set during the mute shows once it is lifted.
        Assert.Equal([0.5f, 0.25f, 0, 1], new[] { rise, fall, muted, back }.Select(part => MathF.Round(part[^1] / Level, 2)));
        AssertSmooth([.. rise, .. fall, .. muted, .. back]);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(2, false)]
    public async Task Loading_does_not_block_and_a_request_waits_for_it_only_briefly(float loadingSeconds, bool isHeard)
    {
        var finished = new TaskCompletionSource<Vector2[]>();
        // The render blocks until the test sets the result, so Load must not render on the calling
        // thread, or the test would hang here.
        _mixer.Load([new Sound("slow", () => finished.Task.Result)]);
        _mixer.Play("slow");
        Mix(loadingSeconds);

        finished.SetResult(Steady("slow").Render());
        await _mixer.Loading;

        Assert.Equal(isHeard, Mix(seconds: 0.1f)[^1] > 0);
    }

    private static Sound Steady(string id, float seconds = 1) =>
        new(id, () => [.. Enumerable.Repeat(new Vector2(Level), (int)(seconds * Sound.SampleRate))]);

    /// <summary>Noise that starts at full scale, which is the hardest thing to limit.</summary>
    private static Vector2[] Burst(RandomGenerator random) =>
        [.. Enumerable.Range(0, 2000).Select(frame => new Vector2(random.Range(-1f, 1f) * (1 - frame / 2000f)))];

    /// <summary>
    /// Neighbouring samples may differ by a hundredth of Level at most. Fewer than two samples make
    /// Max throw.
    /// </summary>
    private static void AssertSmooth(float[] samples) =>
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0, Level / 100);

    private Task Load(params Sound[] sounds)
    {
        _mixer.Load(sounds);
        return _mixer.Loading;
    }

    /// <summary>The left channel of the next stretch of output.</summary>
    private float[] Mix(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Sound.SampleRate)];
        _mixer.Mix(frames);
        return [.. frames.Select(frame => frame.X)];
    }
}
