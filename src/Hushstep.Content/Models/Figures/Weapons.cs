using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models.Figures;

/// <summary>Parts that several weapons share. All are gripped at the origin and point up.</summary>
internal static class Weapons
{
    public static Shape Shaft(Color color, float length, float below = 0.14f) =>
        Cylinder(color, 0.024f, length + below, sides: 7).Smooth().Up(-below);

    public static Shape Hilt(Color grip, Color guard, float guardWidth = 0.18f) =>
        Shaft(grip, 0.08f, below: 0.1f)
        + Ball(guard, 0.036f, sides: 8).Up(-0.11f)
        + Box(guard, guardWidth, 0.04f, 0.07f, 0.014f).Up(0.09f);

    /// <summary>A blade above a hilt; its tip bends aside by <paramref name="curve"/>.</summary>
    public static Shape Sword(float length, float width, float curve = 0)
    {
        const int Joints = 5;
        var path = Enumerable.Range(0, Joints + 1).Select(i =>
        {
            var share = i == Joints ? 1 : 0.84f * i / (Joints - 1);
            return (curve * share * share, 0.1f + length * share, 0f, i == Joints ? 0 : width / 2);
        });
        return Tube(Silver, 4, [.. path]).Scaled(1, 1, 0.35f);
    }

    /// <summary>A crescent that grows from the origin and hooks toward +x.</summary>
    public static Shape Hook(Color color, float size) => Tube(color, 4,
        (0, 0, 0, 0.1f), (0.2f, 0.2f, 0, 0.19f), (0.55f, 0.24f, 0, 0.17f), (0.85f, 0.05f, 0, 0.11f), (1, -0.3f, 0, 0))
        .Scaled(size, size, size * 0.3f);
}
