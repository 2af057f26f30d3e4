using Hushstep.Engine.Graphics;

namespace Hushstep.Engine.UI;

/// <summary>
/// The shape and trim of a <see cref="Panel"/>, in canvas units. All of it lies inside the rectangle.
/// </summary>
public readonly record struct PanelStyle
{
    /// <summary>At half the shorter side or more, the shape is a pill or a disc.</summary>
    public float Radius { get; init; }

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>The height of the darker band under the face.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of the highlight on the upper part of the face.</summary>
    public float Gloss { get; init; }

    /// <summary>The colour that the face runs to at its bottom, or at its rim when <see cref="IsRadial"/>.</summary>
    public Color? GradientTo { get; init; }

    public bool IsRadial { get; init; }
}
