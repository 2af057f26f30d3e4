using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.Tools;

namespace Hushstep.Content.Templates;

/// <summary>The frame rate, in a corner and over everything else.</summary>
public static class FrameRateOverlay
{
    public static void Build(SceneObject root)
    {
        root.Name = "FpsMeter";
        root.AddCanvas(sortOrder: int.MaxValue);
        var label = Kit.Label(root, "", 36, Place.At(Anchor.BottomRight, -90, 30, 160, 50));
        root.Add(new FrameRateMeter { Label = label });
    }
}
