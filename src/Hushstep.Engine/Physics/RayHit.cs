namespace Hushstep.Engine.Physics;

/// <summary>Where a ray met a collider, and how far it had come.</summary>
public readonly record struct RayHit(Vector3 Point, float Distance, Collider Collider);
