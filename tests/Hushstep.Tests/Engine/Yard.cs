/*
 * Builds a small physics and navigation world from a text plan, in which a column is x and a row
 * is z. The constructor sets the contact rules, adds the surface, places floor and walls, and
 * bakes last so that the surface takes them in. Tests then add walkers or further walls and ask
 * IsInWall whether a point comes too close to a wall of the plan.
 */
using Hushstep.Engine.Navigation;
using Hushstep.Engine.Physics;

namespace Hushstep.Tests.Engine;

/// <summary>A bare world for physics and navigation, where walls and movers meet and nothing else does.</summary>
internal sealed class Yard : HeadlessHost
{
    public const float AgentRadius = 0.3f;

    public static readonly Layer Floors = new(1);
    public static readonly Layer Walls = new(2);
    public static readonly Layer Movers = new(3);

    /// <summary>
    /// Lays a floor with a wall at each '#' of the plan, whose first row and column are at 0, and bakes it.
    /// </summary>
    public Yard(params string[] plan)
    {
        World.Physics.AllowContacts(Movers, LayerMask.Of(Walls, Movers));
        Surface = World.Scene.Root.Add(new NavSurface
        {
            FloorMask = LayerMask.Of(Floors),
            ObstacleMask = LayerMask.Of(Walls),
            AgentRadius = AgentRadius,
        });
        // Without a plan there is no floor and the surface stays unbaked.
        if (plan.Length == 0)
            return;

        var size = new Vector3(plan[0].Length, 1, plan.Length);
        // Cells are centred on whole numbers: a plan five wide runs from -0.5 to 4.5, with its
        // middle at (5 - 1) / 2 = 2.
        var floor = Place(((size - Vector3.One) / 2).WithY(0), Floors, new BoxCollider { Center = new(0, -0.5f, 0) });
        floor.Transform.LocalScale = size;
        foreach (var (z, row) in plan.Index())
            WallCells.AddRange(row.Index().Where(cell => cell.Item == '#').Select(cell => At(cell.Index, z)));
        WallCells.ForEach(cell => Wall(cell));
        Surface.Bake();
    }

    public NavSurface Surface { get; }

    public List<Vector3> WallCells { get; } = [];

    /// <summary>
    /// Height 1 is the middle of a wall 2 high, so walls stand on the floor at 0.
    /// </summary>
    public static Vector3 At(float x, float z) => new(x, 1, z);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");

    /// <summary>
    /// A wall placed through this method alone is not in WallCells, so IsInWall does not know of
    /// it.
    /// </summary>
    public SceneObject Wall(Vector3 position) => Place(position, Walls, new BoxCollider { Size = new(1, 2, 1) });

    public NavAgent Walker(Vector3 position, NavAgent agent) => Place(position, Movers, agent).Get<NavAgent>();

    public SceneObject Place(Vector3 position, Layer layer, params Component[] components) => World.Spawn(root =>
    {
        // Layer and position are set first, so components join an object that is already in its
        // place.
        root.Layer = layer;
        root.Transform.Position = position;
        foreach (var component in components)
            root.Add(component);
    });

    /// <summary>
    /// Each wall is a square grown by the agent's radius, with height ignored. A walker touching a
    /// wall is 0.8 from its centre; the limit of 0.79 leaves that contact out.
    /// </summary>
    public bool IsInWall(Vector3 point) => WallCells.Any(
        wall => MathF.Max(MathF.Abs(wall.X - point.X), MathF.Abs(wall.Z - point.Z)) < 0.49f + AgentRadius);
}
