using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models.Figures;

/// <summary>Features drawn flat, in units of the skull's radius. Each lies in a layer above the one before.</summary>
internal static class Faces
{
    public const float EyeLine = -0.08f;
    public const float EyeSpread = 0.4f;

    private const float Layer = 0.012f;
    private const float MouthLine = -0.52f;

    /// <summary>Large dark eyes with a coloured iris and a spark of light.</summary>
    public static Shape Eyes(Color iris) => Both(Eye(iris));

    public static Shape Eye(Color iris) => Layered(
        Oval(Ink, 0.165f, 0.215f),
        Oval(iris, 0.115f, 0.1f).Up(-0.085f),
        Oval(Ink, 0.07f, 0.09f).Up(-0.01f),
        Oval(Chalk, 0.06f, 0.066f, sides: 10).At(0.05f, 0.085f, 0));

    /// <summary>Eyes with whites, for masks and dark faces.</summary>
    public static Shape WideEyes(float size = 1) => Both(WideEye().Scaled(size, size, 1));

    public static Shape WideEye() => Layered(
        Oval(Chalk, 0.2f, 0.21f),
        Oval(Ink, 0.115f, 0.135f).Up(-0.01f),
        Oval(Chalk, 0.04f, 0.045f, sides: 8).At(0.04f, 0.05f, 0));

    public static Shape Both(Shape eye) => eye.At(EyeSpread, EyeLine, 0) + eye.At(-EyeSpread, EyeLine, 0);

    public static Shape Lashes() =>
        Stroke(Ink, 0.05f, (0.46f, 0.09f), (0.56f, 0.07f), (0.65f, 0.13f)).Paired();

    /// <param name="frown">How much lower the inner ends are than the outer ones.</param>
    public static Shape Brows(Color color, float frown, float width = 0.075f) =>
        Stroke(color, width, (0.22f, 0.25f - frown), (0.4f, 0.28f - frown * 0.3f), (0.58f, 0.25f + frown * 0.3f))
            .At(0, 0, 5 * Layer)
            .Paired();

    public static Shape Blush(Color skin) =>
        Oval(Color.Lerp(skin, Coral, 0.35f), 0.13f, 0.075f).At(0.6f, -0.38f, 0).Paired();

    /// <param name="curve">How far the middle hangs below the corners; less than 0 for a scowl.</param>
    public static Shape Smile(float halfWidth = 0.17f, float curve = 0.08f, float tilt = 0) =>
        Stroke(Cocoa, 0.05f, [.. Bow(halfWidth, curve)]).Roll(tilt).Up(MouthLine + curve / 2);

    /// <summary>An open, laughing mouth.</summary>
    public static Shape Grin(float halfWidth = 0.22f) => Layered(
        Patch(Cocoa, [.. Bow(halfWidth, 0.22f)]),
        Oval(Rose, halfWidth * 0.42f, 0.045f).Up(-0.16f) + Panel(Chalk, halfWidth * 1.4f, 0.06f).Up(-0.035f))
        .Up(MouthLine + 0.07f);

    public static Shape Layered(params Shape[] layers) =>
        Shape.Join(layers.Select((layer, i) => layer.At(0, 0, i * Layer)));

    /// <summary>A parabola that hangs from (±<paramref name="halfWidth"/>, 0).</summary>
    public static IEnumerable<(float X, float Y)> Bow(float halfWidth, float depth) =>
        Enumerable.Range(-3, 7).Select(i => i / 3f).Select(t => (t * halfWidth, (t * t - 1) * depth));
}
