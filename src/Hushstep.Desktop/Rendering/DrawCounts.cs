namespace Hushstep.Desktop.Rendering;

/// <summary>What the 3D passes of the last frame asked of the graphics card.</summary>
public sealed class DrawCounts
{
    public int Calls { get; private set; }

    public int Triangles { get; private set; }

    internal void Add(int triangles)
    {
        Calls++;
        Triangles += triangles;
    }

    internal void Reset() => (Calls, Triangles) = (0, 0);
}
