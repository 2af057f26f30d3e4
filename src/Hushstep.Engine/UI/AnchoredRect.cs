namespace Hushstep.Engine.UI;

/// <summary>
/// The rectangle of an interface object, tied to anchors in the rectangle above it; untouched, it fills that one.
/// The object's origin is the pivot, and its local position is the pivot's offset from the anchors.
/// </summary>
public sealed class AnchoredRect : Component
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = ExtraSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = ExtraSize with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The local position, without its depth.</summary>
    public Vector2 Position
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Position - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + ExtraSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Local
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The smallest upright rectangle of the screen that holds this one.</summary>
    public Rect OnScreen
    {
        get
        {
            var local = Local;
            var toScreen = Transform.ToWorld;
            var center = Vector2.Transform(local.Center, toScreen);
            var size = Vector2.Abs(Vector2.TransformNormal(new Vector2(local.Width, 0), toScreen))
                + Vector2.Abs(Vector2.TransformNormal(new Vector2(0, local.Height), toScreen));
            return new Rect(center - size / 2, size);
        }
    }

    private Rect Outer => Object?.Parent?.FindAbove<AnchoredRect>()?.Local ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * Outer.Size;

    /// <summary>Gives the rectangle a fixed size, with its pivot at an offset from one point of its parent.</summary>
    public AnchoredRect Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? Anchor.Center;
        ExtraSize = size;
        Position = position;
        return this;
    }

    /// <summary>Makes the rectangle fill its parent, less the margins.</summary>
    public AnchoredRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        Position = min + ExtraSize * Pivot;
    }

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix4x4.Invert(Transform.ToWorld, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    public bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(Transform.ToWorld, out var toLocal) && Local.Contains(Vector2.Transform(screenPoint, toLocal));

    internal void FollowAnchors()
    {
        var outer = Outer;
        Transform.Anchor = new Vector3(outer.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * outer.Size, 0);
    }

    protected override void OnCreated() => FollowAnchors();

    private static void FollowAnchorsBelow(SceneObject node)
    {
        node.Find<AnchoredRect>()?.FollowAnchors();
        for (var i = 0; i < node.Children.Count; i++)
            FollowAnchorsBelow(node.Children[i]);
    }

    private void Change(ref Vector2 current, Vector2 value)
    {
        if (current == value)
            return;

        current = value;
        if (Object is not null)
            FollowAnchorsBelow(Object);
    }
}
