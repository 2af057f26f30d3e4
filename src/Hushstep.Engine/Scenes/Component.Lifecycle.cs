/*
 * Carries a component from attachment to destruction, turning state changes into its virtual
 * callbacks. AttachTo comes first, then NotifyCreated, without which RefreshActivity can't make
 * the component live. RefreshActivity acts only when the wanted state differs from IsLive, and
 * enlists the component with the scene or discharges it. The scene's passes come back through the
 * per-step methods, which stay silent until NotifyFirstFrame has run.
 */
using System.Reflection;

namespace Hushstep.Engine.Scenes;

// How the scene drives a component's callbacks.
public abstract partial class Component
{
    private static readonly Dictionary<Type, StepCallbacks> CallbacksByType = [];

    private bool _isCreated;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>The per-step callbacks that this class overrides. Hundreds of props then cost a step nothing.</summary>
    internal StepCallbacks Callbacks { get; private set; }

    /// <summary>How often the component was deactivated. A routine ends when this moves on.</summary>
    internal int Deactivations { get; private set; }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{Object.Name}'.");

        Object = owner;
        Callbacks = FindCallbacks(GetType());
    }

    internal void NotifyCreated()
    {
        // A component destroyed before this point never counts as created, so it can't go live and
        // gets no OnDestroyed.
        if (IsDestroyed)
            return;

        Callback.Run(this, static self => self.OnCreated());
        _isCreated = true;
    }

    internal void RefreshActivity()
    {
        var live = _isCreated && Enabled && Object.IsActive;
        if (live == IsLive)
            return;

        // Changes before the callback, so an OnEnabled that switches Enabled off re-enters here
        // and takes the other branch.
        IsLive = live;
        if (live)
        {
            World.Scene.Enlist(this);
            Callback.Run(this, static self => self.OnEnabled());
        }
        else
        {
            Deactivations++;
            World.Scene.Discharge(this);
            Callback.Run(this, static self => self.OnDisabled());
        }
    }

    internal void NotifyFirstFrame()
    {
        // Set before the callback, so being switched off and on inside it doesn't enlist the
        // component for another first frame.
        HadFirstFrame = true;
        Callback.Run(this, static self => self.OnFirstFrame());
    }

    internal void NotifyPhysicsStep() => RunOnceStarted(static self => self.OnPhysicsStep());

    internal void NotifyFrame() => RunOnceStarted(static self => self.OnFrame());

    internal void NotifyLateFrame() => RunOnceStarted(static self => self.OnLateFrame());

    internal void NotifyPause(bool paused) => Callback.Run(() => OnApplicationPause(paused));

    internal void NotifyQuit() => Callback.Run(OnApplicationQuit);

    internal void NotifyDestroyed()
    {
        if (_isCreated)
            Callback.Run(OnDestroyed);
    }

    private void RunOnceStarted(Action<Component> callback)
    {
        if (HadFirstFrame)
            Callback.Run(this, callback);
    }

    private static StepCallbacks FindCallbacks(Type type)
    {
        if (!CallbacksByType.TryGetValue(type, out var callbacks))
        {
            callbacks = new StepCallbacks(
                Overrides(nameof(OnPhysicsStep)), Overrides(nameof(OnFrame)), Overrides(nameof(OnLateFrame)));
            CallbacksByType.Add(type, callbacks);
        }

        return callbacks;

        // Reflection finds the most derived override, so the declaring type is Component only when
        // no subclass overrides the method. The lookup relies on the callbacks staying non-public.
        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
    }

    internal readonly record struct StepCallbacks(bool PhysicsStep, bool Frame, bool LateFrame);
}
