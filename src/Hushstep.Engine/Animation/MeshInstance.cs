using Hushstep.Engine.Graphics;

namespace Hushstep.Engine.Animation;

/// <summary>One copy of a mesh: where it is in the world, and a colour that multiplies its material's.</summary>
public readonly record struct MeshInstance(Matrix4x4 ToWorld, Color Color);
