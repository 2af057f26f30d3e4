using Hushstep.Engine.Graphics;

namespace Hushstep.Engine.UI;

/// <summary>A sprite tinted by the colour, or with no sprite a plain rectangle of that colour.</summary>
public sealed class Image() : Visual(blocksPointer: true)
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Above zero, the sprite is cut in thirds each way and its corners are drawn this large.</summary>
    public float SliceBorder { get; init; }

    public ImageFill Fill { get; set; }

    /// <summary>The share of the image that <see cref="Fill"/> shows.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;
}
