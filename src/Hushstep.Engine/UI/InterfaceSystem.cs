/*
 * Keeps the active canvases sorted from back to front and walks their object trees. HandleInput
 * finds the topmost modal canvas and the object under the pointer, then serves the keyboard, the
 * pointer and the back key in that order. Arrange and Paint go forward, so later canvases cover
 * earlier ones, while HitTest goes backward to ask the covering one first. The walks skip inactive
 * children and nested canvases, which join the list themselves when enabled.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Input;

namespace Hushstep.Engine.UI;

/// <summary>The active canvases: it lays them out, hands them the input and walks them for a painter.</summary>
public sealed class InterfaceSystem
{
    private const float PressedScale = 0.97f;
    private static readonly Color PressedTint = new(0.9f, 0.9f, 0.9f);
    private static readonly Color DisabledTint = new(0.55f, 0.57f, 0.64f);

    private readonly List<Canvas> _canvases = [];
    private readonly InputState _input;
    private readonly PointerRouter _pointer;

    internal InterfaceSystem(InputState input, ScreenInfo screen)
    {
        _input = input;
        _pointer = new PointerRouter(input, screen);
    }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal KeyboardFocus Keyboard { get; } = new();

    /// <summary>The object that takes the pointer at a point of the screen, if any does.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(_canvases[i].Object, screenPoint) is { } hit)
                return hit;
            // A modal canvas ends the search even where nothing on it was hit, so the canvases
            // behind it get no pointer.
            if (_canvases[i].IsModal)
                return _canvases[i].Object;
        }

        return null;
    }

    public void Paint(IInterfacePainter painter)
    {
        foreach (var canvas in _canvases)
            Paint(painter, canvas.Object, Matrix3x2.Identity, Color.White);
    }

    /// <summary>
    /// Goes in after the last canvas of equal or lower order. With orders 0, 0, 5, a new 0 lands at
    /// index 2; if none is lower or equal, -1 + 1 puts it at the back.
    /// </summary>
    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void HandleInput()
    {
        var modal = _canvases.FindLast(static canvas => canvas.IsModal);
        // Found before the keys are handled, whose callbacks may change the interface.
        var hit = HitTest(_input.PointerPosition);

        // A press is the last event of its step: what was typed came before it, and belongs to the field it leaves.
        Keyboard.HandleKeys(_input, modal);
        if (_input.WasPressed(PointerButton.Primary) && hit?.FindAbove<InputField>() != Keyboard.Field)
            Keyboard.GiveTo(null);

        _pointer.Route(hit);
        // Read last, because both the keys and the press can move the keyboard.
        _input.IsTyping = Keyboard.Field is not null;
        if (modal is not null && _input.BackPressed)
        {
            // Cleared so that the key counts as used, even if the canvas has no handler.
            // KeyboardFocus has already cleared it if the key ended an edit.
            _input.BackPressed = false;
            Callback.Run(modal.NotifyBack);
        }
    }

    internal void Arrange()
    {
        // Indexed, because a widget's Arrange may change the list, which would break an
        // enumeration.
        for (var i = 0; i < _canvases.Count; i++)
            Arrange(_canvases[i].Object);
    }

    // A canvas inside another is a root of its own, with its own place in the order.
    private static bool BelongsToParent(SceneObject child) => child.IsActive && child.Find<Canvas>() is null;

    private static void Arrange(SceneObject node)
    {
        // Parents settle before children, since a rectangle is placed by the one above it, and
        // widgets then arrange themselves within the new place.
        node.Find<AnchoredRect>()?.FollowAnchors();
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsLive: true } widget)
                Callback.Run(widget, static self => self.Arrange());
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParent(node.Children[i]))
                Arrange(node.Children[i]);
        }
    }

    private static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        if (node.Find<CanvasGroup>() is { IsLive: true, BlocksPointer: false })
            return null;
        // Outside the clip, neither the children nor the object itself can be hit.
        if (node.Find<Clip>() is { IsLive: true } clip && !clip.Rect.Contains(point))
            return null;

        // Children are painted over their parent and later ones over earlier ones, so the last
        // child is asked first. A child reaching outside its parent's rectangle can still be hit.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (BelongsToParent(node.Children[i]) && HitTest(node.Children[i], point) is { } hit)
                return hit;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            // One such component is enough to decide, as they share the object's rectangle.
            if (node.Components[i] is { IsLive: true } and (IPointerListener or Visual { BlocksPointer: true }))
                return node.Rect.Contains(point) ? node : null;
        }

        return null;
    }

    private static void Paint(IInterfacePainter painter, SceneObject node, Matrix3x2 sinking, Color tint)
    {
        // Fading multiplies on the way down: a group at 0.5 inside another at 0.5 shows at 0.25.
        if (node.Find<CanvasGroup>() is { IsLive: true } group)
            tint = tint.WithAlpha(tint.A * group.Alpha);
        if (tint.A <= 0)
            return;

        if (node.Find<Pressable>() is { IsLive: true } control)
            ShowState(control, ref sinking, ref tint);

        ref readonly var world = ref node.Transform.ToWorld;
        // Drops the depth from the world matrix. Sinking comes last because it is expressed in
        // screen pixels.
        var toScreen = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * sinking;
        for (var i = 0; i < node.Components.Count; i++)
        {
            // A zero determinant means the visual is squashed flat, as by a scale of 0, and covers
            // no area.
            if (node.Components[i] is Visual { IsLive: true, Color.A: > 0 } visual && toScreen.GetDeterminant() != 0)
                painter.Paint(visual, toScreen, tint);
        }

        var clip = node.Find<Clip>() is { IsLive: true } live ? live : null;
        // Pushed after the object's own visuals, so only the children are cut. Each push needs the
        // pop below.
        if (clip is not null)
            painter.PushClip(clip.Rect.OnScreen);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParent(node.Children[i]))
                Paint(painter, node.Children[i], sinking, tint);
        }

        if (clip is not null)
            painter.PopClip();
    }

    // Done in the drawing alone, so that it never fights a tween or a pulse over the control's transform.
    private static void ShowState(Pressable control, ref Matrix3x2 sinking, ref Color tint)
    {
        if (control is { Interactable: false, DimsWhenDisabled: true })
            tint *= DisabledTint;
        if (!control.IsPressed || control.SinkDepth == 0)
            return;

        tint *= PressedTint;
        // Shrinks about the control's centre on the screen, then moves down: a depth of 10 at
        // scale 2 sinks 20 pixels. Children inherit this, siblings do not.
        sinking *= Matrix3x2.CreateScale(PressedScale, control.Rect.OnScreen.Center)
            * Matrix3x2.CreateTranslation(0, -control.SinkDepth * control.Transform.Scale.Y);
    }
}
