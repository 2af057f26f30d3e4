namespace Hushstep.Game.Player;

/// <summary>Turns the corners of a path into the smooth line that is drawn on the floor.</summary>
public static class Curver
{
    public static Vector3[] BestSmoothingCurve(Vector3[] arrayToCurve, float smoothness) =>
        arrayToCurve.Length < 2 ? arrayToCurve : MakeSmoothCurve(Chaikin(CondenseVertices(arrayToCurve)), smoothness);

    /// <summary>Puts a midpoint between each pair of neighbours.</summary>
    public static Vector3[] CondenseVertices(Vector3[] old)
    {
        if (old.Length == 0)
            return old;

        var points = new Vector3[2 * old.Length - 1];
        points[0] = old[0];
        for (var i = 1; i < old.Length; i++)
        {
            points[2 * i - 1] = (old[i - 1] + old[i]) * 0.5f;
            points[2 * i] = old[i];
        }

        return points;
    }

    /// <summary>Cuts every inner corner once; the two ends stay.</summary>
    public static Vector3[] Chaikin(Vector3[] pts)
    {
        if (pts.Length < 2)
            return pts;

        var points = new Vector3[2 * pts.Length - 2];
        points[0] = pts[0];
        points[^1] = pts[^1];
        for (var i = 1; i < pts.Length - 1; i++)
        {
            points[2 * i - 1] = Vector3.Lerp(pts[i], pts[i - 1], 0.25f);
            points[2 * i] = Vector3.Lerp(pts[i], pts[i + 1], 0.25f);
        }

        return points;
    }

    /// <summary>Samples the one Bézier curve that has all the points as its control points.</summary>
    public static Vector3[] MakeSmoothCurve(Vector3[] arrayToCurve, float smoothness)
    {
        var samples = new Vector3[arrayToCurve.Length * Math.Max(smoothness, 1).RoundToInt()];
        var scratch = new Vector3[arrayToCurve.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = samples.Length == 1 ? 0 : (float)i / (samples.Length - 1);
            arrayToCurve.CopyTo(scratch, 0);
            for (var level = scratch.Length - 1; level > 0; level--)
            {
                for (var point = 0; point < level; point++)
                    scratch[point] = Vector3.Lerp(scratch[point], scratch[point + 1], t);
            }

            samples[i] = scratch[0];
        }

        return samples;
    }
}
