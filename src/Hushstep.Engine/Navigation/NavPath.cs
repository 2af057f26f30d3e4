namespace Hushstep.Engine.Navigation;

/// <summary>A route that an agent may take later. It holds the start and the end; with no route, nothing.</summary>
public sealed record NavPath(IReadOnlyList<Vector3> Corners);
