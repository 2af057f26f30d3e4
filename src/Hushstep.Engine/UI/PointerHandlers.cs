namespace Hushstep.Engine.UI;

/// <summary>Where the pointer is and how far it moved since the last event, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that listens to the pointer. Its object's whole rectangle takes the pointer, drawn or not, and it also
/// hears of what lands on its children unless one of them listens itself.
/// </summary>
public interface IPointerListener;

/// <summary>A listener for presses. A press goes to all such components of one object.</summary>
public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The press has ended, wherever the pointer is, or a drag has taken it over.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The press has ended on the object where it began. Comes after <see cref="OnPointerUp"/>.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}

public interface IDragListener : IPointerListener
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

public interface IWheelListener : IPointerListener
{
    void OnWheel(float notches);
}
