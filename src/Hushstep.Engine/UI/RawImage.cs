using Hushstep.Engine.Graphics;

namespace Hushstep.Engine.UI;

/// <summary>A window onto a sprite that repeats without end.</summary>
public sealed class RawImage() : Visual(blocksPointer: true)
{
    public Sprite? Sprite { get; set; }

    /// <summary>The part that is shown, in sprite widths and heights from the sprite's lower left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);
}
