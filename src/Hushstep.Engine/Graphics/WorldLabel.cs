namespace Hushstep.Engine.Graphics;

/// <summary>One outlined line of text, centred on its object, turned to the camera and drawn over the scene.</summary>
public sealed class WorldLabel : Renderer, IColored
{
    public string Text { get; set; } = "";

    /// <summary>The font size in world units.</summary>
    public float Size { get; init; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; init; } = Color.Black;
}
