namespace Hushstep.Engine.Graphics;

/// <summary>Draws a mesh. Renderers that share a mesh and a material are drawn in one call.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    public bool CastsShadow { get; set; } = true;
}
