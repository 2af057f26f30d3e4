using Hushstep.Content.Models.Geometry;

namespace Hushstep.Content.Models.Figures;

/// <summary>A character as shapes, facing +z. <see cref="Puppet"/> joints them.</summary>
internal sealed record Figure
{
    /// <summary>Skull, hair and headwear around the origin, in units of the skull's radius.</summary>
    public required Shape Head { get; init; }

    /// <summary>Markings drawn flat, in the head's units; they are wrapped onto the skull.</summary>
    public Shape Face { get; init; } = Shape.Empty;

    /// <summary>Like <see cref="Face"/>, but they blink.</summary>
    public Shape Eyes { get; init; } = Shape.Empty;

    /// <summary>In place, above the floor at y = 0.</summary>
    public required Shape Torso { get; init; }

    /// <summary>Hanging from the hip at the origin.</summary>
    public required Shape Leg { get; init; }

    /// <summary>The right one, hanging from the shoulder at the origin.</summary>
    public Shape Arm { get; init; } = Shape.Empty;

    /// <summary>Gripped at the origin, pointing up.</summary>
    public Shape Weapon { get; init; } = Shape.Empty;

    /// <summary>What streams behind (a cape, wings, a tail), in place like the torso.</summary>
    public Shape Trail { get; init; } = Shape.Empty;
}
