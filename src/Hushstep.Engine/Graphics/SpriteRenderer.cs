namespace Hushstep.Engine.Graphics;

/// <summary>An unlit picture in the world, centred on its object and lying in the object's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer, IColored
{
    public required Sprite Sprite { get; set; }

    public Vector2 Size { get; init; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>Turned to the camera whatever the object's rotation, and drawn over the scene, never hidden by it.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Its place among the translucent layers; see <see cref="Material.Order"/>.</summary>
    public int Order { get; init; }
}
