using Hushstep.Engine.Graphics;

namespace Hushstep.Engine.UI;

/// <summary>Something drawn in a rectangle of the interface. Later siblings are drawn over earlier ones.</summary>
public abstract class Visual : Widget, IColored
{
    private protected Visual(bool blocksPointer) => BlocksPointer = blocksPointer;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent the colour is.</summary>
    public bool BlocksPointer { get; set; }
}
