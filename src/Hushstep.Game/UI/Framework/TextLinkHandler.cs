using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;

namespace Hushstep.Game.UI.Framework;

/// <summary>Opens the links of the label on its object in the browser.</summary>
public sealed class TextLinkHandler : Component, IPressListener
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Object.Get<Label>().FindLinkAt(pointer.Position) is { } link)
            World.Application.OpenUrl(link.Id);
    }

    /// <summary>Recolours a link.</summary>
    /// <returns>
    /// For each of its characters, the colours of the whole text as they were before that one changed.
    /// </returns>
    public List<Color[]> SetLinkToColor(int linkIndex, Color color)
    {
        var label = Object.Get<Label>();
        var link = label.Links[linkIndex];
        var history = new List<Color[]>();
        for (var index = link.Start; link.Covers(index); index++)
        {
            history.Add([.. Enumerable.Range(0, label.ShownText.Length).Select(label.GetCharacterColor)]);
            if (!char.IsWhiteSpace(label.ShownText[index]))
                label.SetCharacterColor(index, color);
        }

        return history;
    }
}
