using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models.Figures;

/// <summary>One rigid part of a character, with the dark line that sets it off from any ground.</summary>
internal sealed class Piece(string name, Shape solid, Shape? markings = null)
{
    private const float LineWidth = 0.018f;

    // Warm, because a cool shade turns faces grey.
    private static readonly Color Underside = Color.Hex(0xecdadc);

    private readonly Mesh _mesh = (solid.SkyLit(Underside) + (markings ?? Shape.Empty)).ToMesh(name);
    private readonly Lazy<Mesh> _outline = new(() => solid.Outline(Paints.Ink, LineWidth).ToMesh($"{name} outline"));

    /// <summary>Too small in a crowd to be worth an outline or a shadow, which triple what it costs to draw.</summary>
    public bool IsMinor { get; init; }

    /// <summary>Shows the piece on a new child.</summary>
    public SceneObject AddTo(SceneObject parent, Vector3 position, Material surface, Material line)
    {
        var part = parent.AddChild(name, position);
        if (_mesh.Indices.IsEmpty)
            return part;

        part.Show(_mesh, surface, castsShadow: !IsMinor);
        if (!IsMinor)
            part.AddChild("Outline").Show(_outline.Value, line, castsShadow: false);
        return part;
    }
}
