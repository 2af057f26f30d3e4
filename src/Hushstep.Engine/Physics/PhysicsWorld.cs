using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Hushstep.Engine.Physics;

/// <summary>
/// Bodies, contacts and rays, solved on the ground plane: height matters only to a falling body and to a ray that
/// slopes. Queries see every collider where it is now, even one that was moved or shown a moment ago.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly SolverWorld _solver = new(gravity: default);
    private readonly List<Proxy> _staleProxies = [];
    private readonly ContactReporter _contacts;
    private readonly SpaceQuery _query;

    internal PhysicsWorld()
    {
        _contacts = new ContactReporter(_solver.ContactManager);
        _query = new SpaceQuery(_solver);
    }

    internal LiveList<Collider> Colliders { get; } = new();

    internal LiveList<RigidBody> Bodies { get; } = new();

    /// <summary>
    /// Lets a layer meet others, and them it. No layers meet until a scene allows it, as it is built.
    /// </summary>
    public void AllowContacts(Layer layer, LayerMask with) => _contacts.Allow(layer, with);

    /// <summary>
    /// Finds the first collider in the mask along a ray, triggers included, but none that it starts in.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, out RayHit hit)
    {
        RefreshProxies();
        var nearest = _query.Cast(new Ray(origin, direction.Normalized()), maxDistance, mask);
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    /// <summary>
    /// Replaces the list's contents with the colliders in the mask that reach within a radius of a point.
    /// </summary>
    public void OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider> results)
    {
        RefreshProxies();
        _query.Overlap(center, radius, mask, results);
    }

    internal Proxy CreateProxy(Collider collider) => new(collider, _solver, _staleProxies);

    internal void Advance(float deltaTime)
    {
        foreach (var body in Bodies)
            body.BeforeSolve(deltaTime);
        RefreshProxies();

        _contacts.Forget();
        _solver.Step(deltaTime);

        foreach (var body in Bodies)
            body.AfterSolve(deltaTime);
        _contacts.Deliver();
    }

    private void RefreshProxies()
    {
        if (_staleProxies.Count == 0)
            return;

        foreach (var proxy in _staleProxies)
            proxy.Refresh();
        _staleProxies.Clear();
        _query.Forget();
    }
}
