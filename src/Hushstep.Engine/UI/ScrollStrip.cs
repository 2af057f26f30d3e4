namespace Hushstep.Engine.UI;

/// <summary>A window onto a longer child, which is moved by dragging or with the wheel and glides to a stop.</summary>
public sealed class ScrollStrip : Clip, IDragListener, IWheelListener
{
    private const float GlideKeptPerStep = 0.88f;
    private const float UnitsPerNotch = 160;
    private const float RestingSpeed = 0.05f;

    private bool _isDragged;

    // In canvas units per step.
    private float _speed;

    /// <summary>A direct child. While it is shorter than the window, it rests at the left, or at the top.</summary>
    public required AnchoredRect Content { get; init; }

    public bool IsVertical { get; init; }

    /// <summary>Makes sideways content that is narrower than the window rest in its middle.</summary>
    public bool CentersNarrowContent { get; init; }

    private Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var moved = Vector2.Dot(Rect.ToLocal(pointer.Position) - Rect.ToLocal(pointer.Position - pointer.Delta), Axis);
        _isDragged = true;
        _speed = float.Lerp(_speed, moved, 0.5f);
        Content.Position += Axis * moved;
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => _isDragged = false;

    void IWheelListener.OnWheel(float notches) =>
        _speed += (IsVertical ? -notches : notches) * UnitsPerNotch * (1 - GlideKeptPerStep);

    internal override void Arrange()
    {
        if (!_isDragged)
        {
            Content.Position += Axis * _speed;
            _speed = Math.Abs(_speed) > RestingSpeed ? _speed * GlideKeptPerStep : 0;
        }

        KeepContentInView();
    }

    protected override void OnDisabled() => (_speed, _isDragged) = (0, false);

    private void KeepContentInView()
    {
        var window = Rect.Local;
        var corner = Content.Position + Content.Transform.Anchor.AsVector2() + Content.Local.Min;
        var hidden = Vector2.Max(Content.Size - window.Size, Vector2.Zero);
        var margin = CentersNarrowContent ? Math.Max(window.Width - Content.Width, 0) / 2 : 0;
        var overshoot = IsVertical
            ? Excess(corner.Y + Content.Height - window.Max.Y, 0, hidden.Y)
            : Excess(corner.X - window.X - margin, -hidden.X, 0);
        if (overshoot == 0)
            return;

        Content.Position -= Axis * overshoot;
        _speed = 0;

        static float Excess(float value, float min, float max) => value - Math.Clamp(value, min, max);
    }
}
