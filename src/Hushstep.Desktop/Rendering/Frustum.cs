namespace Hushstep.Desktop.Rendering;

/// <summary>The part of the world that a projection shows.</summary>
internal readonly struct Frustum(Matrix4x4 worldToClip)
{
    // Each row gives one clip coordinate of a point, so the sums and differences of rows are the bounding planes.
    private readonly Matrix4x4 _rows = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only when the box is surely outside.</summary>
    public bool MayShow(in Bounds box)
    {
        var (center, extent) = (new Vector4(box.Center, 1), new Vector4(box.Extent, 0));
        return Reaches(_rows.W + _rows.X) && Reaches(_rows.W - _rows.X)
            && Reaches(_rows.W + _rows.Y) && Reaches(_rows.W - _rows.Y)
            && Reaches(_rows.W + _rows.Z) && Reaches(_rows.W - _rows.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}
