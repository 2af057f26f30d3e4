using Hushstep.Engine.Animation;
using Hushstep.Engine.Audio;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Input;
using Hushstep.Engine.Navigation;
using Hushstep.Engine.Physics;
using Hushstep.Engine.Storage;
using Hushstep.Engine.Timing;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;

namespace Hushstep.Engine;

/// <summary>One running scene and the systems that drive it. A host makes one and calls <see cref="Step"/>.</summary>
public sealed class World : IDisposable
{
    private static World? s_current;

    public World(IHost host)
    {
        if (s_current is not null)
            throw new InvalidOperationException("A process runs one world at a time.");

        Host = host;
        Time = new GameClock(host.WallClock);
        Random = new RandomGenerator(Time.TickCount);
        Scene = new Scene(this);
        Scheduler = new Scheduler(Time);
        Resources = new ResourceLibrary(host.AssetFolder);
        Localization = new Localization(Resources);
        Interface = new InterfaceSystem(Input, host.Screen);
        Application = new Application(host, Scene);
        s_current = this;
    }

    /// <summary>The running world, for classes that are not components.</summary>
    public static World Current => s_current ?? throw new InvalidOperationException("No world is running.");

    public Application Application { get; }

    public GameClock Time { get; }

    public RandomGenerator Random { get; }

    public MainThreadDispatcher MainThread { get; } = new();

    public Scene Scene { get; }

    public InputState Input { get; } = new();

    public InterfaceSystem Interface { get; }

    public PhysicsWorld Physics { get; } = new();

    public TweenPlayer Tweens { get; } = new();

    public Stage Stage { get; } = new();

    public ResourceLibrary Resources { get; }

    public Localization Localization { get; }

    public IAudio Audio => Host.Audio;

    public Preferences Preferences => Host.Preferences;

    public ScreenInfo Screen => Host.Screen;

    internal IHost Host { get; }

    internal Scheduler Scheduler { get; }

    internal NavWorld Navigation { get; } = new();

    internal AnimationPlayer Animation { get; } = new();

    /// <summary>Builds a template under <paramref name="parent"/>, or at the root of the scene.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null) => Scene.Build(template, parent);

    /// <summary>Builds a template and returns the <typeparamref name="T"/> on its root object.</summary>
    public T Spawn<T>(Template template, SceneObject? parent = null) where T : class =>
        Spawn(template, parent).Get<T>();

    /// <summary>Advances everything by one fixed step. The rules of a game may rely on this order.</summary>
    public void Step()
    {
        Time.Advance();
        MainThread.RunQueued();
        if (Time.StepCount > 1)
            Resources.DeliverNext();

        Input.BeginStep();
        Interface.HandleInput();
        Scene.RunFirstFrames();
        if (Time.DeltaTime > 0)
        {
            Scene.RunPhysicsSteps();
            Physics.Advance(Time.DeltaTime);
        }

        Scene.RunFrames();
        Scheduler.RunDue();
        Navigation.Advance(Time.DeltaTime);
        Tweens.Advance(Time.DeltaTime);
        Navigation.Confine();
        Animation.Advance(Time.DeltaTime);
        Scene.RunLateFrames();
        Interface.Arrange();
    }

    public void Dispose()
    {
        if (s_current != this)
            return;

        Scene.Unload();
        s_current = null;
    }
}
