/*
 * Poses as a painter to walk the interface without drawing anything, and keeps the last visual
 * that passes the tests for a full cover. A later match replaces an earlier one, so the answer is
 * the frontmost only as long as the interface paints from back to front.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;

namespace Hushstep.Desktop.Interface;

/// <summary>Finds the frontmost visual that hides the whole screen, so that nothing behind it need be drawn.</summary>
internal sealed class CoverFinder : IInterfacePainter
{
    /// <summary>
    /// An edge may stop this far short of the screen's edge and still count, so that rounding does
    /// not lose a cover.
    /// </summary>
    private const float Slack = 0.25f;

    private Vector2 _screen;
    private Visual? _cover;
    private int _clipDepth;

    public static bool IsSolid(Visual visual, Color tint) => tint.A * visual.Color.A >= 1 && visual
        is Image { Sprite: null, Fill: ImageFill.Whole }
        or Panel { Style: { Radius: 0, OutlineWidth: 0, GradientTo: null or { A: 1 } } };

    public Visual? Find(World world)
    {
        (_screen, _cover) = (world.Screen.Size, null);
        world.Interface.Paint(this);
        return _cover;
    }

    public void Paint(Visual visual, Matrix3x2 toScreen, Color tint)
    {
        // Under a clip, or when turned or skewed, a visual is passed over even if it would cover
        // the screen. That costs some drawing but never hides anything.
        if (_clipDepth > 0 || toScreen is not { M12: 0, M21: 0 } || !IsSolid(visual, tint))
            return;

        var area = visual.Rect.Local;
        // The far corner is measured from the screen's own: on a screen 1080 wide, a right edge at
        // 1079.8 gives -0.2 and passes, one at 1079.5 gives -0.5 and fails.
        var (min, max) = (Vector2.Transform(area.Min, toScreen), Vector2.Transform(area.Max, toScreen) - _screen);
        if (min is { X: <= Slack, Y: <= Slack } && max is { X: >= -Slack, Y: >= -Slack })
            _cover = visual;
    }

    public void PushClip(Rect screenArea) => _clipDepth++;

    public void PopClip() => _clipDepth--;
}
