using Hushstep.Engine.UI;

namespace Hushstep.Content.Screens.Widgets;

/// <summary>
/// Where a widget stands in its parent. A distance from an edge runs inward to the widget's centre; <c>x</c> and
/// <c>y</c> run right and up from the parent's middle. Sizes come last.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 ExtraSize)
{
    public static Place Center(float x, float y, float width, float height) => At(Anchor.Center, x, y, width, height);

    public static Place Top(float x, float down, float width, float height) => At(Anchor.Top, x, -down, width, height);

    public static Place Bottom(float x, float up, float width, float height) => At(Anchor.Bottom, x, up, width, height);

    public static Place Left(float inward, float y, float width, float height) =>
        At(Anchor.Left, inward, y, width, height);

    public static Place Right(float inward, float y, float width, float height) =>
        At(Anchor.Right, -inward, y, width, height);

    public static Place TopLeft(float inward, float down, float width, float height) =>
        At(Anchor.TopLeft, inward, -down, width, height);

    public static Place TopRight(float inward, float down, float width, float height) =>
        At(Anchor.TopRight, -inward, -down, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static Place Inset(float left = 0, float bottom = 0, float right = 0, float top = 0) => new(
        Vector2.Zero,
        Vector2.One,
        new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, bottom + top));

    /// <summary>A centred column of a fixed width, as tall as the parent less two margins.</summary>
    public static Place Column(float width, float bottom = 0, float top = 0) =>
        new(Anchor.Bottom, Anchor.Top, new Vector2(0, bottom - top) / 2, new Vector2(width, -bottom - top));

    /// <summary>Centred in the parent; also the place for a row's children, which the row moves.</summary>
    public static Place Square(float size) => Center(0, 0, size, size);

    public static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>Puts an object here.</summary>
    public SceneObject Put(SceneObject node)
    {
        var rect = node.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.ExtraSize, rect.Position) = (AnchorMin, AnchorMax, ExtraSize, Position);
        return node;
    }
}
