namespace Hushstep.Engine.Navigation;

/// <summary>A rectangle of ground, by its two extreme corners.</summary>
internal readonly record struct Patch(Vector2 Min, Vector2 Max)
{
    // Edges are put on a fine binary grid, so that those of neighbouring props line up exactly.
    private const float Fineness = 1024;

    /// <summary>A footprint, grown on every side by a margin.</summary>
    public static Patch Around(Rect footprint, float margin) =>
        new(Snap(footprint.Min - new Vector2(margin)), Snap(footprint.Max + new Vector2(margin)));

    public Patch Shrunk(float margin) => new(Min + new Vector2(margin), Max - new Vector2(margin));

    public Vector2 Clamp(Vector2 point) => Vector2.MinNative(Vector2.MaxNative(point, Min), Max);

    public bool Contains(Vector2 point) => point.X > Min.X && point.X < Max.X && point.Y > Min.Y && point.Y < Max.Y;

    public bool Overlaps(Patch other) =>
        Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>Whether the endless line through a point cuts the rectangle.</summary>
    public bool Straddles(Vector2 point, Vector2 direction)
    {
        var normal = new Vector2(-direction.Y, direction.X);
        return MathF.Abs(Vector2.Dot(Min + Max - 2 * point, normal)) < Vector2.Dot(Max - Min, Vector2.Abs(normal));
    }

    private static Vector2 Snap(Vector2 point) => Vector2.Round(point * Fineness) / Fineness;
}
