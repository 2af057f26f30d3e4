namespace Hushstep.Engine.Graphics;

/// <summary>A flat ribbon, facing up, through points in the world.</summary>
public sealed class LineRenderer : Renderer
{
    public required Material Material { get; set; }

    public List<Vector3> Points { get; } = [];

    /// <summary>Added to every point when the line is drawn.</summary>
    public Vector3 Offset { get; init; }

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    /// <summary>Extra vertices that round each corner and end.</summary>
    public int CornerVertices { get; set; }
}
