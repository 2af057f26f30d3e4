using Hushstep.Engine.Timing;

namespace Hushstep.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Override the callbacks that it needs.</summary>
public abstract partial class Component
{
    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public World World => Object.World;

    /// <summary>The component's own switch: off, it behaves as if its object were inactive.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    /// <summary>The game time that this step covers, in seconds.</summary>
    protected float DeltaTime => World.Time.DeltaTime;

    public bool HasTag(string tag) => Object.Tag == tag;

    /// <summary>
    /// Runs a routine to its first wait now, and on from there as its waits end. Deactivating the object ends it.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Scheduler.Start(this, key: null, steps);

    /// <summary>Starts a routine under a key, ending the one that this component was running under it.</summary>
    public Routine RestartRoutine(string key, IEnumerator<Wait> steps)
    {
        StopRoutine(key);
        return World.Scheduler.Start(this, key, steps);
    }

    public void StopRoutine(string key) => World.Scheduler.Stop(this, key);

    /// <summary>Makes a call after some game time, even if the object is inactive by then, unless it is destroyed.</summary>
    public void Schedule(Action call, float delay) => World.Scheduler.Schedule(this, call, delay);

    /// <summary>Runs once, after the whole template or scene is built and wired, whether it is active or not.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Runs at each activation.</summary>
    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs once, in the first step that finds the component active, before its other per-step callbacks.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs before each physics solve, so not while game time stands still.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs last in a step, when everything has moved.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnDestroyed() { }
}
