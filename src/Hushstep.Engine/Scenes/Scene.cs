/*
 * Holds the object tree and four lists of live components. A build collects the components added
 * to it until the outermost template returns, and only then creates and activates them; outside a
 * build, Admit does both at once. Components enter the lists through Enlist as they go live and
 * leave through Discharge, and each Run method walks one list.
 */
namespace Hushstep.Engine.Scenes;

/// <summary>The tree of objects, and the lists of components that a step calls back.</summary>
public sealed class Scene
{
    private readonly LiveList<Component> _firstFrames = new();
    private readonly LiveList<Component> _physicsSteps = new();
    private readonly LiveList<Component> _frames = new();
    private readonly LiveList<Component> _lateFrames = new();

    // The components added by the template that is being built; null when none is.
    private List<Component>? _building;

    internal Scene(World world) => Root = new SceneObject(world, "Scene", parent: null);

    public SceneObject Root { get; }

    internal SceneObject Build(Template template, SceneObject? parent)
    {
        var root = (parent ?? Root).AddChild(template.Method.Name);
        if (_building is not null)
        {
            // A nested build adds to the outer list, so its components wait for the outermost
            // template.
            template(root);
            return root;
        }

        var added = _building = [];
        try
        {
            template(root);
        }
        catch
        {
            // The collected components were never created, so they go without OnCreated or
            // OnDestroyed.
            root.Destroy();
            throw;
        }
        finally
        {
            _building = null;
        }

        // The whole batch is created before the second pass activates it, so an OnEnabled run from
        // there finds its neighbours created. The local list is needed because _building is null
        // again by now.
        added.ForEach(component => component.NotifyCreated());
        added.ForEach(component => component.RefreshActivity());
        return root;
    }

    internal void Admit(Component component)
    {
        if (_building is not null)
        {
            _building.Add(component);
            return;
        }

        component.NotifyCreated();
        component.RefreshActivity();
    }

    internal void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            _firstFrames.Add(component);
        if (component.Callbacks.PhysicsStep)
            _physicsSteps.Add(component);
        if (component.Callbacks.Frame)
            _frames.Add(component);
        if (component.Callbacks.LateFrame)
            _lateFrames.Add(component);
    }

    internal void Discharge(Component component)
    {
        _firstFrames.Remove(component);
        _physicsSteps.Remove(component);
        _frames.Remove(component);
        _lateFrames.Remove(component);
    }

    internal void RunFirstFrames()
    {
        foreach (var component in _firstFrames)
        {
            // Removed before the call, so the first frame runs once. The walk continues past the
            // gap and also reaches components that go live during it.
            _firstFrames.Remove(component);
            component.NotifyFirstFrame();
        }
    }

    internal void RunPhysicsSteps()
    {
        foreach (var component in _physicsSteps)
            component.NotifyPhysicsStep();
    }

    internal void RunFrames()
    {
        foreach (var component in _frames)
            component.NotifyFrame();
    }

    internal void RunLateFrames()
    {
        foreach (var component in _lateFrames)
            component.NotifyLateFrame();
    }

    internal void AnnouncePause(bool paused) => LiveComponents().ForEach(component => component.NotifyPause(paused));

    internal void Unload()
    {
        // Quit comes first, because destroying the root ends the liveness that selects who is
        // told.
        LiveComponents().ForEach(component => component.NotifyQuit());
        Root.Destroy();
    }

    /// <summary>
    /// Copied into a list, so the callbacks may change the tree while they are being called.
    /// </summary>
    private List<Component> LiveComponents() => [.. Root.FindAllBelow<Component>().Where(component => component.IsLive)];
}
