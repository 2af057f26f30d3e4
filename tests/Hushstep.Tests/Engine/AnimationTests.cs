/*
 * Steps a one-part figure through three states and checks its pose, then does the same for a burst
 * of particles. The states write simple offsets, so the part's position tells which state plays,
 * how far it has come and how much it is blended. The constructor builds the figure on a fresh
 * host for each test, and flags, triggers or Play choose the state.
 */
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;

namespace Hushstep.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    private static readonly AnimatorParameter Running = new("running");
    private static readonly AnimatorParameter Attack = new("attack");

    /// <summary>
    /// Writes no offset, so in this state the part stays at its rest pose.
    /// </summary>
    private static readonly AnimationState Idle = new("Idle", 1, (_, _) => { }) { Loops = true };
    private static readonly AnimationState Run =
        new("Run", 1, (_, parts) => parts[0].Offset.Z = 1) { Loops = true, FadeIn = 0.2f };
    /// <summary>
    /// X equals the phase, so an X of 0.9 means that nine tenths of the half second have passed.
    /// </summary>
    private static readonly AnimationState Strike = new("Strike", 0.5f, (phase, parts) => parts[0].Offset.X = phase);

    private readonly HeadlessHost _host = new();
    private readonly Animator _animator;
    private readonly Transform _part;

    public AnimationTests()
    {
        var root = _host.World.Scene.Root.AddChild("Figure");
        // The rest position is away from zero to show that offsets are added to it and do not
        // replace it.
        _part = root.AddChild("Part", Vector3.UnitY).Transform;
        // The order of the transitions is their priority: an attack wins over running, and Idle,
        // which has no condition, comes last as the fallback.
        _animator = root.Add(new Animator
        {
            Parts = [_part],
            States = [Idle, Run, Strike],
            Transitions = [new(Strike) { On = Attack }, new(Run) { While = Running }, new(Idle)],
        });
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(24)]
    public void A_flag_raised_for_however_few_steps_plays_one_whole_strike(int steps)
    {
        // The flag is up for 0, 3 or 24 steps, but 27 are taken in every case: 0.45 of 0.5
        // seconds, a phase of 0.9. Six more pass the end at step 30, and Run must follow, not a
        // second strike.
        _animator.SetFlag(Running, true);
        _animator.SetFlag(Attack, true);
        _host.Step(steps);
        _animator.SetFlag(Attack, false);
        _host.Step(27 - steps);
        Assert.Equal(0.9f, _part.LocalPosition.X, 0.001f);

        _host.Step(6);
        Assert.Equal(Run, _animator.State);
    }

    [Fact]
    public void A_state_blends_in_from_the_pose_before_it_on_top_of_the_rest_pose()
    {
        _animator.SetFlag(Running, true);
        _host.Run(0.1f);

        // After 0.1 of the 0.2 seconds of fade-in, Run has half its weight: Z is 0.5, and Y keeps
        // the 1 of the rest pose.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1, 0.5f), _part.LocalPosition), 0.001f);
    }

    [Fact]
    public void Speed_and_the_time_scale_both_pace_a_played_state()
    {
        _animator.Speed = 4;
        _host.World.Time.Scale = 0.5f;
        _animator.Play("Strike");
        // 0.1 seconds at speed 4 and time scale 0.5 are 0.2 seconds of animation, or 0.4 of the
        // strike.
        _host.Run(0.1f);

        Assert.Equal(0.4f, _part.LocalPosition.X, 0.001f);
        Assert.Throws<ArgumentException>(() => _animator.Play("Dance"));
    }

    [Fact]
    public void A_hidden_animator_forgets_its_motion_and_its_triggers()
    {
        _animator.SetTrigger(Attack);
        _host.Run(0.2f);
        // This trigger is still pending when the figure is hidden. If it survived, the step at the
        // end would start another strike instead of Idle.
        _animator.SetTrigger(Attack);
        _animator.Object.SetActive(false);
        _animator.Object.SetActive(true);
        Assert.Equal(Vector3.UnitY, _part.LocalPosition);

        _host.Step();
        Assert.Equal(Idle, _animator.State);
    }

    [Fact]
    public void A_burst_flies_ends_and_restarts_without_drawing_from_the_worlds_generator()
    {
        _host.World.Random.Seed(7);
        // Equal bounds fix the outward speed at 2, so after half a second each spark is 1 unit
        // from the origin, whatever its direction.
        var emitter = _animator.Object.Add(new ParticleEmitter
        {
            Mesh = new Mesh("Spark"),
            Material = new Material(),
            Count = 5,
            Outward = (2, 2),
        });

        // The second round shows that switching the object off and on starts a full new burst.
        for (var burst = 0; burst < 2; burst++)
        {
            _host.Run(0.5f);
            Assert.Equal(5, emitter.Instances.Length);
            Assert.All(emitter.Instances.ToArray(),
                spark => Assert.Equal(1, spark.ToWorld.Translation.Length(), 0.001f));
            _host.Run(0.6f);
            Assert.True(emitter.Instances.IsEmpty);
            emitter.Object.SetActive(false);
            emitter.Object.SetActive(true);
        }

        // The next value equals the first one of a fresh generator with the same seed, so the
        // particles have drawn nothing from the world's.
        Assert.Equal(new RandomGenerator(7).Value(), _host.World.Random.Value());
    }
}
