namespace Hushstep.Engine.Physics;

/// <summary>The first touch of two solid colliders, as one of them sees it.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point);
