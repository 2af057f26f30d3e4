using Hushstep.Engine.UI;

namespace Hushstep.Game.UI.Menus;

/// <summary>Fits the canvas to the width of a 9:16 or taller screen, or to the height of a wider one.</summary>
public sealed class CanvasScaleModeSetter : Component
{
    private const float PhoneShape = 16f / 9;
    private const double Tolerance = 0.1;

    protected override void OnCreated()
    {
        var shape = (float)World.Screen.Height / World.Screen.Width;
        var matchesWidth = Math.Abs(shape - PhoneShape) < Tolerance || shape > PhoneShape;
        Object.Get<CanvasScaler>().MatchWidthOrHeight = matchesWidth ? 0 : 1;
    }
}
