using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;

namespace Hushstep.Content.Screens.Tools;

/// <summary>Hands out the rows of a form from the top down, each divided among its controls.</summary>
internal sealed class FormRows(SceneObject parent)
{
    public const float Margin = 24;

    private const float RowHeight = 66;
    private const float Gap = 10;
    private const float CaptionWidth = 90;

    private float _top = Margin;

    public SceneObject Parent => parent;

    /// <summary>The places of the next row, as wide as their shares.</summary>
    public Place[] Next(params float[] shares) => Divide(Margin, shares);

    /// <summary>The same, to the right of a caption.</summary>
    public Place[] Next(string caption, params float[] shares)
    {
        Kit.Label(parent, caption, 28, PlaceAt(Margin, CaptionWidth), align: Anchor.Left);
        return Divide(Margin + CaptionWidth, shares);
    }

    /// <summary>Sets the next row apart from the last.</summary>
    public void Break() => _top += 2 * Gap;

    private Place[] Divide(float left, float[] shares)
    {
        var unit = (AuthoringPanel.Width - Margin - left - Gap * (shares.Length - 1)) / shares.Sum();
        var places = new Place[shares.Length];
        for (var i = 0; i < shares.Length; i++)
        {
            places[i] = PlaceAt(left, shares[i] * unit);
            left += shares[i] * unit + Gap;
        }

        _top += RowHeight + Gap;
        return places;
    }

    private Place PlaceAt(float left, float width) =>
        Place.TopLeft(left + width / 2, _top + RowHeight / 2, width, RowHeight);
}
