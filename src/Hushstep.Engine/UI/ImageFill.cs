namespace Hushstep.Engine.UI;

public enum ImageFill
{
    Whole,

    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
