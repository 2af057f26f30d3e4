namespace Hushstep.Engine.UI;

/// <summary>Scales the canvas on its object, so that a layout made for one resolution fits any screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; init; } = new(1080, 1920);

    /// <summary>
    /// 0 keeps the reference width and 1 the reference height. Unset, the whole reference fits on the screen.
    /// </summary>
    public float? MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            Object?.Find<Canvas>()?.FitScreen();
        }
    }

    internal float Scale
    {
        get
        {
            var ratio = World.Screen.Size / ReferenceResolution;
            return MatchWidthOrHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : Math.Min(ratio.X, ratio.Y);
        }
    }
}
