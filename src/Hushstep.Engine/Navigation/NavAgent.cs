using Hushstep.Engine.Physics;

namespace Hushstep.Engine.Navigation;

/// <summary>
/// Walks its object along shortest paths, at the height that the object is at. Anything else may move the object too:
/// the agent puts it back on the walkable area and goes on from there.
/// </summary>
public sealed partial class NavAgent : Component
{
    // The path on the ground, from where the agent last stood to the destination; empty without one.
    private readonly List<Vector2> _path = [];
    private readonly List<Vector3> _corners = [];

    public float Speed { get; set; } = 3.5f;

    /// <summary>In units per second squared, both when setting off and when braking for the destination.</summary>
    public float Acceleration { get; init; } = 40;

    /// <summary>In degrees per second.</summary>
    public float AngularSpeed { get; init; } = 720;

    /// <summary>This near to the destination, the agent has arrived.</summary>
    public float StoppingDistance { get; init; } = 0.05f;

    /// <summary>The room that it likes to have among agents that avoid one another.</summary>
    public float Radius { get; init; } = 0.3f;

    public bool AvoidsOthers { get; init; }

    public bool HasPath => _path.Count > 0;

    public Vector3 NextPosition => Transform.Position;

    /// <summary>
    /// The end of the path, or the agent's own position without one. Setting it finds the path at once.
    /// </summary>
    public Vector3 Destination
    {
        get => HasPath ? _path[^1].AtHeight(Height) : Transform.Position;
        set
        {
            if (Object.IsActive)
                World.Navigation.Finder?.Find(Place, value.OnGround(), _path);
        }
    }

    public float RemainingDistance
    {
        get
        {
            var distance = 0f;
            for (var i = 1; i < _path.Count; i++)
                distance += Vector2.Distance(i == 1 ? Place : _path[i - 1], _path[i]);
            return distance;
        }
    }

    /// <summary>
    /// The rest of the path, from the agent's position to the destination. The next read reuses the list.
    /// </summary>
    public IReadOnlyList<Vector3> Corners
    {
        get
        {
            _corners.Clear();
            for (var i = 0; i < _path.Count; i++)
                _corners.Add(i == 0 ? Transform.Position : _path[i].AtHeight(Height));
            return _corners;
        }
    }

    private Vector2 Place => Transform.Position.OnGround();

    private float Height => Transform.Position.Y;

    public void ResetPath()
    {
        _path.Clear();
        _currentSpeed = 0;
    }

    /// <summary>The path that the agent would take from where it is, without taking it.</summary>
    public NavPath CalculatePath(Vector3 destination)
    {
        List<Vector2> path = [];
        World.Navigation.Finder?.Find(Place, destination.OnGround(), path);
        return new NavPath(path.ConvertAll(corner => corner.AtHeight(Height)));
    }

    /// <summary>
    /// Takes a path found earlier. If the agent has been moved since, it joins the shortest way to its end.
    /// </summary>
    public void SetPath(NavPath path)
    {
        if (path.Corners is [.., var end])
            Destination = end;
        else
            ResetPath();
    }

    protected override void OnEnabled()
    {
        // Wherever it was put while it was away, that is where it starts, not a move from outside.
        _lastFinder = null;
        World.Navigation.Agents.Add(this);
    }

    protected override void OnDisabled()
    {
        World.Navigation.Agents.Remove(this);
        ResetPath();
    }
}
