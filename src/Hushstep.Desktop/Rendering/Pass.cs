namespace Hushstep.Desktop.Rendering;

/// <summary>The stages of drawing a view, in order.</summary>
internal enum Pass
{
    /// <summary>First, so that the buried parts of walls are rejected before they are shaded.</summary>
    Ground,
    Opaque,

    /// <summary>Before the surfaces that they stand in for, so that a figure does not count as hiding itself.</summary>
    Silhouettes,
    ShowingThrough,
    Translucent,
    Overlay,
}
