namespace Hushstep.Engine.Scenes;

/// <summary>A node of the scene: a transform, children, a tag, a layer and the components that make it something.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    internal SceneObject(World world, string name, SceneObject? parent)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        Parent = parent;
        IsActive = parent?.IsActive ?? true;
        parent?._children.Add(this);
    }

    internal event Action? LayerChanged;

    public World World { get; }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True while the object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(World, name, this) { Transform = { LocalPosition = localPosition } };

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        World.Scene.Admit(component);
        return component;
    }

    /// <summary>The component of that type on this object, which must have one.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? FindBelow<T>() where T : class => FindAllBelow<T>().FirstOrDefault();

    /// <summary>Every such component on this object or below it, active or not, parents before their children.</summary>
    public IEnumerable<T> FindAllBelow<T>() where T : class =>
        _components.OfType<T>().Concat(_children.SelectMany(child => child.FindAllBelow<T>()));

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of another's children. Its local position, rotation and scale stay.</summary>
    public void SetParent(SceneObject parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Transform.Invalidate();
        RefreshActivity();
    }

    /// <summary>Puts the object before its siblings; in an interface, behind them.</summary>
    public void MoveToFirst()
    {
        if (Parent?._children.Remove(this) == true)
            Parent._children.Insert(0, this);
    }

    /// <summary>Puts the object after its siblings; in an interface, over them.</summary>
    public void MoveToLast()
    {
        if (Parent?._children.Remove(this) == true)
            Parent._children.Add(this);
    }

    /// <summary>Removes the object and all below it at once, with their routines, scheduled calls and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        foreach (var child in _children.ToArray())
            child.Destroy();
        for (var i = 0; i < _components.Count; i++)
            _components[i].NotifyDestroyed();
        Parent?._children.Remove(this);
    }

    public override string ToString() => Name;

    private void RefreshActivity()
    {
        var active = IsActiveSelf && !IsDestroyed && Parent?.IsActive != false;
        if (active == IsActive)
            return;

        // The whole branch changes before any callback runs, so that no callback sees half of it.
        SpreadActivity(active);
        NotifyActivity();
    }

    private void SpreadActivity(bool active)
    {
        IsActive = active;
        foreach (var child in _children)
        {
            if (child.IsActiveSelf && !child.IsDestroyed)
                child.SpreadActivity(active);
        }
    }

    private void NotifyActivity()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshActivity();
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifyActivity();
    }
}
