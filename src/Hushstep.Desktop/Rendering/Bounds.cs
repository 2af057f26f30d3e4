namespace Hushstep.Desktop.Rendering;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; its union with another box is that box.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Extent => (Max - Min) / 2;

    public bool IsEmpty => Min.X > Max.X;

    public Bounds Including(Vector3 point) => Including(new Bounds(point, point));

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one after a transformation without perspective.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (center, extent) = (Vector3.Transform(Center, matrix), Extent);
        var reach = Vector4.Abs(matrix.X) * extent.X + Vector4.Abs(matrix.Y) * extent.Y + Vector4.Abs(matrix.Z) * extent.Z;
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
