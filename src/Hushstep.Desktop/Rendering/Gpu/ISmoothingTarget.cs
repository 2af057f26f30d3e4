namespace Hushstep.Desktop.Rendering.Gpu;

/// <summary>Where a view is drawn before its edges are smoothed into the final picture.</summary>
internal interface ISmoothingTarget : IDisposable
{
    void Bind();

    void ResolveTo(DrawTarget target);
}
