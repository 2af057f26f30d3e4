namespace Hushstep.Game.Tools;

/// <summary>The sizes that the authoring tools take.</summary>
public static class MatrixLimits
{
    /// <summary>Far beyond any playable level, and still quick to draw.</summary>
    public const int LargestSide = 64;

    /// <summary>Answers whether both sides are in range, and logs an error that names the subject when not.</summary>
    public static bool Admit(int sizeX, int sizeY, int smallestSide, string subject)
    {
        var fits = Math.Min(sizeX, sizeY) >= smallestSide && Math.Max(sizeX, sizeY) <= LargestSide;
        if (!fits)
            Log.Error($"{subject} cannot be {sizeX} x {sizeY}: each side must be from {smallestSide} to {LargestSide}");
        return fits;
    }
}
