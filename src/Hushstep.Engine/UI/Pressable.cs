namespace Hushstep.Engine.UI;

/// <summary>
/// A control that is drawn sunken while it is pressed and dim while it is disabled, children and all.
/// </summary>
public abstract class Pressable : Widget, IPressListener
{
    public bool Interactable { get; set; } = true;

    /// <summary>How far it sinks, in canvas units.</summary>
    public float SinkDepth { get; init; } = 8;

    /// <summary>Off for a control that shows in its own way that it is disabled.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    public bool IsPressed { get; private set; }

    void IPressListener.OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    void IPressListener.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPressListener.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Activate();
    }

    private protected abstract void Activate();

    protected override void OnDisabled() => IsPressed = false;
}
