using SkiaSharp;

namespace Hushstep.Desktop.Interface;

/// <summary>A drawing that is a value: equal ones look the same, so they share one picture.</summary>
internal interface IArt
{
    /// <summary>In canvas units.</summary>
    Vector2 Size { get; }

    /// <summary>Draws in canvas units from the upper left corner.</summary>
    void Draw(SKCanvas canvas);
}
