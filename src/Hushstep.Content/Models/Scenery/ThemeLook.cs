using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models.Scenery;

/// <summary>The colours and shapes of one theme. Each shape stands on y = 0 in the middle of its cell.</summary>
internal sealed record ThemeLook
{
    public required Color Floor { get; init; }

    public required Color FloorCheck { get; init; }

    /// <summary>The guards' cones, translucent, in a colour that stands out from this floor and these walls.</summary>
    public required Color Cone { get; init; }

    /// <summary>Never turned, so only the side toward the camera needs detail.</summary>
    public required Shape[] Walls { get; init; }

    /// <summary>Walls with a detail that would tire the eye if it came up often.</summary>
    public required Shape[] RareWalls { get; init; }

    public required Shape[] Trees { get; init; }

    public required Shape[] Boxes { get; init; }

    public required Shape[] Bushes { get; init; }

    public required Shape[] Pebbles { get; init; }
}
