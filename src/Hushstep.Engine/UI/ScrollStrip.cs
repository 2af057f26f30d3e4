namespace Hushstep.Engine.UI;

/// <summary>A window onto a wider child, which is moved by dragging or with the wheel and glides to a stop.</summary>
public sealed class ScrollStrip : Clip, IDragListener, IWheelListener
{
    private const float GlideKeptPerStep = 0.88f;
    private const float UnitsPerNotch = 160;
    private const float RestingSpeed = 0.05f;

    private bool _isDragged;

    // In canvas units per step.
    private float _speed;

    /// <summary>A direct child. While it is narrower than the window, it rests at the left.</summary>
    public required AnchoredRect Content { get; init; }

    /// <summary>Makes content that is narrower than the window rest in its middle.</summary>
    public bool CentersNarrowContent { get; init; }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var moved = Rect.ToLocal(pointer.Position).X - Rect.ToLocal(pointer.Position - pointer.Delta).X;
        _isDragged = true;
        _speed = float.Lerp(_speed, moved, 0.5f);
        Content.Position += Vector2.UnitX * moved;
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => _isDragged = false;

    void IWheelListener.OnWheel(float notches) => _speed += notches * UnitsPerNotch * (1 - GlideKeptPerStep);

    internal override void Arrange()
    {
        if (!_isDragged)
        {
            Content.Position += Vector2.UnitX * _speed;
            _speed = Math.Abs(_speed) > RestingSpeed ? _speed * GlideKeptPerStep : 0;
        }

        KeepContentInView();
    }

    protected override void OnDisabled() => (_speed, _isDragged) = (0, false);

    private void KeepContentInView()
    {
        var window = Rect.Local;
        var margin = CentersNarrowContent ? Math.Max(window.Width - Content.Width, 0) / 2 : 0;
        var scrolled = Content.Position.X + Content.Transform.Anchor.X + Content.Local.X - window.X - margin;
        var overshoot = scrolled - Math.Clamp(scrolled, Math.Min(window.Width - Content.Width, 0), 0);
        if (overshoot == 0)
            return;

        Content.Position -= Vector2.UnitX * overshoot;
        _speed = 0;
    }
}
