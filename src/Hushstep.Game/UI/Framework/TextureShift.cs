/*
 * Shifts the UV rectangle of a raw image each frame in proportion to the frame time, leaving its
 * size alone.
 */
using Hushstep.Engine.UI;

namespace Hushstep.Game.UI.Framework;

/// <summary>Scrolls the pattern of a raw image.</summary>
public sealed class TextureShift : Component
{
    public required RawImage textureImage { get; init; }

    /// <summary>
    /// Not normalised, so its length multiplies the speed: (2, 0) at speed 0.1 moves the UVs by 0.2
    /// a second.
    /// </summary>
    public required Vector2 directionVector { get; init; }

    public required float speed { get; init; }

    protected override void OnFrame()
    {
        var shown = textureImage.UvRect;
        textureImage.UvRect = new Rect(shown.Min + directionVector * DeltaTime * speed, shown.Size);
    }
}
