namespace Hushstep.Engine.UI;

/// <summary>A value in a range, shown by a fill and a handle. Not interactable, it is a progress bar.</summary>
public sealed class Slider : Widget, IPressListener, IDragListener
{
    private float _value;

    public Action<float>? ValueChanged { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Stretched from the left of its parent as far as the value reaches.</summary>
    public AnchoredRect? Fill { get; init; }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public AnchoredRect? Handle { get; init; }

    public float Value
    {
        get => Limit(_value);
        set
        {
            var before = Value;
            SetValueWithoutNotify(value);
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Share => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    public void SetValueWithoutNotify(float value) => _value = Limit(value);

    void IPressListener.OnPointerDown(PointerEvent pointer) => MoveTo(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    internal override void Arrange()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Share };
        Fill?.Object.SetActive(Share > 0);
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }

    private float Limit(float value) => float.MaxNumber(MinValue, Math.Min(MaxValue, value));

    private void MoveTo(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        var track = Handle?.Object.Parent?.Rect ?? Rect;
        Value = float.Lerp(MinValue, MaxValue, (track.ToLocal(pointer.Position).X - track.Local.X) / track.Width);
    }
}
