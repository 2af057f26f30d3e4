namespace Hushstep.Engine.UI;

/// <summary>
/// Sets the active children side by side, each at its own height. A label is as wide as its text, and labels give way
/// when the row is too narrow.
/// </summary>
public sealed class RowLayout : Widget
{
    public float Spacing { get; init; }

    /// <summary>0 packs the children at the left, 1 at the right.</summary>
    public float Alignment { get; init; } = 0.5f;

    /// <summary>Lays the row out now instead of at the end of the step.</summary>
    public void Rebuild()
    {
        var children = Object.Children;
        var (textWidth, otherWidth) = (0f, -Spacing);
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsActiveSelf)
                continue;

            var label = children[i].Find<Label>();
            textWidth += label?.PreferredWidth ?? 0;
            otherWidth += Spacing + (label is null ? children[i].Rect.Width : 0);
        }

        var textShare = textWidth > 0 ? Math.Clamp((Rect.Width - otherWidth) / textWidth, 0, 1) : 1;
        var left = (Rect.Width - otherWidth - textWidth * textShare) * Alignment;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveSelf)
                left += Put(children[i].Rect, left, textShare) + Spacing;
        }
    }

    internal override void Arrange() => Rebuild();

    private static float Put(AnchoredRect child, float left, float textShare)
    {
        var width = child.Object.Find<Label>()?.PreferredWidth * textShare ?? child.Width;
        child.AnchorMin = child.AnchorMin with { X = 0 };
        child.AnchorMax = child.AnchorMax with { X = 0 };
        child.Width = width;
        child.Position = child.Position with { X = left + width * child.Pivot.X };
        return width;
    }
}
