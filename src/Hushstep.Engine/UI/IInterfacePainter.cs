using Hushstep.Engine.Graphics;

namespace Hushstep.Engine.UI;

/// <summary>Receives what the interface shows, from back to front.</summary>
public interface IInterfacePainter
{
    /// <param name="toScreen">From the visual's own space to screen pixels.</param>
    /// <param name="tint">The fading and dimming of the groups and controls that the visual is in.</param>
    void Paint(Visual visual, Matrix3x2 toScreen, Color tint);

    void PushClip(Rect screenArea);

    void PopClip();
}
