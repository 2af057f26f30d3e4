using Hushstep.Engine.Physics;

namespace Hushstep.Engine.Navigation;

/// <summary>
/// Makes the area that the world's agents walk on, from the colliders that are active when it is baked.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>The layers of the floor, which is one box.</summary>
    public required LayerMask FloorMask { get; init; }

    /// <summary>The layers whose solid colliders are in the way. Each takes up the whole of its footprint.</summary>
    public required LayerMask ObstacleMask { get; init; }

    /// <summary>How far the middle of an agent keeps from obstacles and from the floor's edge.</summary>
    public float AgentRadius { get; init; } = 0.3f;

    public void Bake()
    {
        Patch? floor = null;
        List<Patch> obstacles = [];
        foreach (var collider in World.Physics.Colliders)
        {
            if (FloorMask.Contains(collider.Object.Layer))
                floor = Patch.Around(collider.Footprint, -AgentRadius);
            else if (ObstacleMask.Contains(collider.Object.Layer) && !collider.IsTrigger)
                obstacles.Add(Patch.Around(collider.Footprint, AgentRadius));
        }

        var finder = floor is { } ground ? new PathFinder(ground, obstacles.FindAll(ground.Overlaps)) : null;
        World.Navigation.Finder = finder is { Area.IsEmpty: false } ? finder : null;
    }
}
