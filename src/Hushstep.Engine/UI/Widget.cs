namespace Hushstep.Engine.UI;

/// <summary>A component that lives in a rectangle of the interface.</summary>
public abstract class Widget : Component
{
    public AnchoredRect Rect => field ??= Object.Rect;

    /// <summary>Puts what the widget owns in place. Runs at the end of each step, parents before children.</summary>
    internal virtual void Arrange()
    {
    }
}
