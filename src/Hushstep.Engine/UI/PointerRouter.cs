/*
 * Works out which listeners hear of the pointer, from the object under it and the state of the
 * buttons. A primary press picks the nearest press listener and the nearest drag listener up the
 * parent chain. The drag listener is kept until the release, so a drag goes on when the pointer
 * leaves the object. Movement past a threshold starts the drag, which ends the press of any other
 * object.
 */
using Hushstep.Engine.Input;

namespace Hushstep.Engine.UI;

/// <summary>Turns the state of the pointer into presses, clicks, drags and wheel turns for the listeners.</summary>
internal sealed class PointerRouter(InputState input, ScreenInfo screen)
{
    private const float DragThresholdInches = 0.05f;

    private SceneObject? _pressed;
    private SceneObject? _draggable;
    private Vector2 _lastPosition;
    private bool _isDragging;
    private bool _pressBeganOnInterface;

    private PointerEvent Pointer => new(input.PointerPosition, input.PointerPosition - _lastPosition);

    /// <param name="hit">The object under the pointer.</param>
    public void Route(SceneObject? hit)
    {
        if (input.WasPressed(PointerButton.Primary) || input.WasPressed(PointerButton.Secondary))
            _pressBeganOnInterface |= hit is not null;
        input.IsPointerOverInterface = hit is not null || _pressBeganOnInterface;
        // Cleared after the flag above is set, so the step of the release still counts as over the
        // interface.
        if (!input.IsHeld(PointerButton.Primary) && !input.IsHeld(PointerButton.Secondary))
            _pressBeganOnInterface = false;

        if (input.WasPressed(PointerButton.Primary))
            BeginPress(hit);
        else if (_draggable is { IsActive: true })
            Drag();
        if (input.WasReleased(PointerButton.Primary))
            EndPress(hit);
        if (input.Scroll != 0)
            Send<IWheelListener, float>(Nearest<IWheelListener>(hit), input.Scroll, static (to, by) => to.OnWheel(by));
    }

    private static SceneObject? Nearest<T>(SceneObject? node) where T : class
    {
        while (node is not null && !node.Components.Any(static component => component is T && component.IsLive))
            node = node.Parent;
        return node;
    }

    private static void Send<T, TEvent>(SceneObject? target, TEvent what, Action<T, TEvent> call)
    {
        // Target and count are read again on each turn, since a listener may destroy the object or
        // change its components.
        for (var i = 0; target is { IsDestroyed: false } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T listener && target.Components[i].Enabled)
                Callback.Run((listener, what, call), static message => message.call(message.listener, message.what));
        }
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) => Send(target, Pointer, call);

    private void BeginPress(SceneObject? hit)
    {
        _pressed = Nearest<IPressListener>(hit);
        _draggable = Nearest<IDragListener>(hit);
        _lastPosition = input.PointerPosition;
        Send<IPressListener>(_pressed, static (to, pointer) => to.OnPointerDown(pointer));
    }

    private void Drag()
    {
        // The last position stays put below the threshold, so small moves add up and the first
        // drag carries them all. At a density of 160 it starts at 8 pixels.
        if (!_isDragging && Pointer.Delta.Length() < DragThresholdInches * screen.Density)
            return;

        _isDragging = true;
        // An object that takes both, such as a slider, keeps its press and can still be clicked
        // after the drag.
        if (_pressed != _draggable)
            LetGo();
        Send<IDragListener>(_draggable, static (to, pointer) => to.OnDrag(pointer));
        _lastPosition = input.PointerPosition;
    }

    private void EndPress(SceneObject? hit)
    {
        // Copied because LetGo clears the field. It is null once a drag has taken the press, and
        // then no click is sent.
        var pressed = _pressed;
        LetGo();
        if (pressed == Nearest<IPressListener>(hit))
            Send<IPressListener>(pressed, static (to, pointer) => to.OnPointerClick(pointer));
        if (_isDragging)
            Send<IDragListener>(_draggable, static (to, pointer) => to.OnDragEnd(pointer));
        _draggable = null;
        _isDragging = false;
    }

    private void LetGo()
    {
        Send<IPressListener>(_pressed, static (to, pointer) => to.OnPointerUp(pointer));
        _pressed = null;
    }
}
