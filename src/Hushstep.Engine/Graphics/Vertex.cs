/*
 * Carries one mesh corner by value; Mesh.AddVertex measures Position for its Radius.
 */
namespace Hushstep.Engine.Graphics;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);
