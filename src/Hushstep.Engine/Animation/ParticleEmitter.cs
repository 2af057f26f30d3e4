using Hushstep.Engine.Graphics;

namespace Hushstep.Engine.Animation;

/// <summary>
/// Throws small meshes out of its object, anew at each activation. They move with the object and cast no shadow.
/// Every pair of numbers is a range that each particle draws from.
/// </summary>
public sealed class ParticleEmitter : Renderer, IAnimated
{
    private static readonly Curve Shrinking = new((0, 0.4f), (0.15f, 1), (0.55f, 0.9f), (1, 0));

    // A generator of its own: what is only seen must not shift the draws of the rules.
    private readonly RandomGenerator _random = new(seed: 0);

    private Particle[] _particles = [];
    private MeshInstance[] _instances = [];
    private int _shown;

    public required Mesh Mesh { get; init; }

    public required Material Material { get; init; }

    public int Count { get; init; } = 1;

    /// <summary>A particle that ends is thrown again.</summary>
    public bool Loops { get; init; }

    public (float Min, float Max) Delay { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>How far from the object's upright axis a particle starts.</summary>
    public (float Min, float Max) Radius { get; init; }

    /// <summary>The speed away from the upright axis.</summary>
    public (float Min, float Max) Outward { get; init; }

    public (float Min, float Max) Upward { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second about an axis of its own. Without any, a particle stays upright.</summary>
    public float Tumble { get; init; }

    /// <summary>Degrees a second around the upright axis.</summary>
    public float Swirl { get; init; }

    public float Gravity { get; init; }

    /// <summary>How fast the launch speed dies away, per second.</summary>
    public float Drag { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = Shrinking;

    /// <summary>Shows only with a translucent material.</summary>
    public Curve? AlphaOverLife { get; init; }

    /// <summary>The particles that are alive, as of the last step.</summary>
    public ReadOnlySpan<MeshInstance> Instances => _instances.AsSpan(0, _shown);

    protected override void OnCreated()
    {
        _random.Seed((int)World.Time.StepCount + Count);
        _particles = new Particle[Count];
        _instances = new MeshInstance[Count];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Animation.Playing.Add(this);
        _shown = 0;
        for (var i = 0; i < Count; i++)
            _particles[i] = Launch(i) with { Age = -Draw(Delay) };
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.Animation.Playing.Remove(this);
    }

    void IAnimated.Advance(float seconds)
    {
        _shown = 0;
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            if (Loops && particle.Age >= particle.Lifetime)
                particle = Launch(i);
            if (particle.Age >= 0 && particle.Age < particle.Lifetime)
                _instances[_shown++] = Place(particle);
        }
    }

    private float Draw((float Min, float Max) range) => _random.Range(range.Min, range.Max);

    private Particle Launch(int index) => new()
    {
        // Each has its own slice of the circle, so that even a few make a round burst.
        Heading = (index + _random.Value()) * 360 / Count,
        Lifetime = Draw(Lifetime),
        Radius = Draw(Radius),
        Outward = Draw(Outward),
        Upward = Draw(Upward),
        Size = Draw(Size),
        Axis = Vector3.Transform(Vector3.UnitZ, Space.Euler(_random.Range(-90f, 90f), _random.Range(0f, 360f), 0)),
        Color = _random.Pick(Colors),
    };

    private MeshInstance Place(in Particle particle)
    {
        var age = particle.Age;
        var life = age / particle.Lifetime;
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var heading = Space.Direction(particle.Heading + Swirl * age);

        var local = Matrix4x4.CreateScale(particle.Size * SizeOverLife.At(life));
        if (Tumble != 0)
            local *= Matrix4x4.CreateFromAxisAngle(particle.Axis,
                float.DegreesToRadians(particle.Heading + Tumble * age));
        local.Translation = (heading * (particle.Radius + particle.Outward * coasted))
            .WithY(particle.Upward * coasted - Gravity * age * age / 2);

        var alpha = particle.Color.A * (AlphaOverLife?.At(life) ?? 1);
        return new MeshInstance(local * Transform.ToWorld, particle.Color.WithAlpha(alpha));
    }

    private record struct Particle(
        float Age,
        float Lifetime,
        float Heading,
        float Radius,
        float Outward,
        float Upward,
        float Size,
        Vector3 Axis,
        Color Color);
}
