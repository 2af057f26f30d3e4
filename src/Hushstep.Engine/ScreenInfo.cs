namespace Hushstep.Engine;

/// <summary>The game's screen in pixels, with its origin at the lower left. Resizing the window does not change it.</summary>
public readonly record struct ScreenInfo(int Width, int Height)
{
    private const float WidthInPoints = 360;
    private const float PointsPerInch = 160;

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    /// <summary>Dots per inch, chosen so that the screen is as wide as a phone's.</summary>
    public float Density => Width / WidthInPoints * PointsPerInch;

    /// <summary>The part of the screen that no notch or rounded corner cuts into.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, Width, Height);
}
