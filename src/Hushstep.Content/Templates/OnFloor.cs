using Hushstep.Engine.Graphics;
using Hushstep.Game.Levels;

namespace Hushstep.Content.Templates;

/// <summary>Things that are drawn flat, just above the floor.</summary>
internal static class OnFloor
{
    private const float Clearance = 0.03f;

    /// <summary>From an origin that the rules see down to just above the floor.</summary>
    public static Vector3 Drop { get; } = new(0, Clearance - LevelGrid.Level, 0);

    /// <summary>Lays a picture under an object whose origin is on the floor.</summary>
    public static SpriteRenderer AddFloorSprite(this SceneObject parent, Sprite sprite, float size, int order)
    {
        var decal = parent.AddChild($"{sprite}", Vector3.UnitY * Clearance);
        decal.Transform.LocalRotation = Space.Euler(90, 0, 0);
        return decal.Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(size), Order = order });
    }
}
