/*
 * Builds the studio intro: a backdrop, a ring of sparks and the logo over them. Spark works out
 * the whole flight of one spark in advance as timed positions for a TransformMover, and
 * LoadGameIntroScript receives the backdrop, the sparks and the logo's CanvasGroup.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Content.Screens.Menus;

/// <summary>Sparks spiral in out of the night and scatter as the studio's logo appears where they met.</summary>
internal static class IntroTemplate
{
    private const int SparkCount = 36;
    /// <summary>
    /// The curves are sampled, so more keys make a smoother path and more moves for each spark.
    /// </summary>
    private const int KeysPerLeg = 12;
    private const float GatherSeconds = 1;
    private const float ScatterSeconds = 1.2f;

    // Spreads any number of sparks evenly round a circle, with no visible pattern.
    private const float GoldenAngle = 2.399963f;

    public static void Build(SceneObject root)
    {
        Place.Fill().Put(root);
        var sky = new PanelStyle { GradientTo = Palette.Ink, IsRadial = true };
        var backdrop = Kit.Shape(root, "Backdrop", Place.Fill(), Palette.Panel, sky);

        var sparks = Kit.Group(root, "Sparks", Place.Center(0, 130, 0, 0));
        for (var i = 0; i < SparkCount; i++)
            Spark(sparks, i);

        var logo = Kit.Group(root, "Logo", Place.Center(0, 60, 820, 650));
        Kit.Icon(logo, Decor.Glow, Place.Center(0, 74, 1000, 1000), Palette.Gold.WithAlpha(0.4f));
        Kit.Icon(logo, Decor.StudioLogo, Place.Fill());

        root.Add(new LoadGameIntroScript
        {
            screenId = EScreenId.IntroScreen,
            background = [backdrop.Transform],
            PanelCanvasGroup = logo.Add<CanvasGroup>(),
            ParticleSystem = sparks,
        });
    }

    private static void Spark(SceneObject sparks, int index)
    {
        // The rank rises from 0 to 35/36 and sets the distances, so later sparks start and end
        // further out.
        var (angle, rank) = (index * GoldenAngle, (float)index / SparkCount);
        var (from, to) = (float.Lerp(450, 1100, rank), float.Lerp(400, 900, rank));
        // Those that fly downward go further, to leave the studio's name clear.
        to += Math.Max(0, -MathF.Sin(angle)) * 260;
        var start = Polar(angle, from);
        // The sizes cycle through 60, 82, 104 and 126.
        var size = 60 + index % 4 * 22;
        var tint = index % 3 == 0 ? Palette.Light : Palette.Gold;
        var spark = Kit.Sparkle(sparks, Place.Center(start.X, start.Y, size, size), tint);

        // The shares run from 1/12 to 1; 0 is left out because the spark is already placed at its
        // start.
        var shares = Enumerable.Range(1, KeysPerLeg).Select(key => (float)key / KeysPerLeg).ToList();
        // The radius shrinks to zero while the angle gains 2.4 radians. Halfway in time the eased
        // share is 0.25, so a spark from 450 is at 337.5 and has turned by 0.6.
        var gather = shares.Select(t => (Share: Ease.InQuad.Evaluate(t), Time: t * GatherSeconds))
            .Select(key => new TransformMove(Polar(angle + key.Share * 2.4f, from * (1 - key.Share)), key.Time));
        // These times carry on from the end of the gathering, so the last key falls at 2.2
        // seconds.
        var scatter = shares.Select(t => new TransformMove(
            Polar(angle, to * Ease.OutQuad.Evaluate(t)), GatherSeconds + t * ScatterSeconds));
        spark.Object.Add(new TransformMover { transformMoves = [.. gather, .. scatter] });
    }

    private static Vector3 Polar(float radians, float radius) =>
        new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0) * radius;
}
