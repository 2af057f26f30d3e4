namespace Hushstep.Desktop.Windowing;

/// <summary>Places the game's screen in a window of any shape.</summary>
public static class Letterbox
{
    /// <summary>The largest centred rectangle of the screen's shape, in whole units and never empty.</summary>
    public static Rect Fit(Vector2 screen, Vector2 window)
    {
        var scale = Math.Min(window.X / screen.X, window.Y / screen.Y);
        var size = Vector2.Max(Vector2.Round(screen * scale), Vector2.One);
        return new Rect(Vector2.Truncate((window - size) / 2), size);
    }

    /// <summary>Converts a point measured from the window's upper left into the game's screen pixels.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 screen, Vector2 window)
    {
        var area = Fit(screen, window);
        return (point with { Y = window.Y - point.Y } - area.Min) / area.Size * screen;
    }
}
