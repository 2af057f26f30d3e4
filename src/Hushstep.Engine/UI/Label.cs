using System.Text.RegularExpressions;
using Hushstep.Engine.Graphics;

namespace Hushstep.Engine.UI;

/// <summary>Text that shrinks until it fits its rectangle. The colour's alpha fades the outline too.</summary>
public sealed partial class Label() : Visual(blocksPointer: false)
{
    private const float DefaultSmallestShare = 0.4f;

    private readonly List<TextLink> _links = [];
    private readonly Dictionary<int, Color> _characterColors = [];
    private TextLayout? _layout;

    /// <summary>The text. <c>&lt;link="id"&gt;words&lt;/link&gt;</c> marks a link.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _characterColors.Clear();
            ShownText = ExtractLinks(value);
            Revision++;
        }
    } = "";

    /// <summary>The text without its link marks.</summary>
    public string ShownText { get; private set; } = "";

    public IReadOnlyList<TextLink> Links => _links;

    public FontWeight Weight { get; set; }

    public float FontSize { get; set; } = 48;

    /// <summary>How small the text may become in order to fit; two fifths of its size when unset.</summary>
    public float? MinFontSize { get; set; }

    public bool Wraps { get; set; }

    /// <summary>The distance between baselines, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>Where the text stands in its rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, in font sizes; about 0.1 is bold.</summary>
    public float Outline { get; set; }

    /// <summary>How much further the outline reaches below the letters, in font sizes.</summary>
    public float Shadow { get; set; }

    /// <summary>The colour of links, which are also underlined; the label's own when unset.</summary>
    public Color? LinkColor { get; init; }

    /// <summary>Moves on when the text or a character's colour changes.</summary>
    public int Revision { get; private set; }

    /// <summary>The width that the text would take on one line at full size.</summary>
    public float PreferredWidth => Font.Of(Weight).Measure(ShownText) * FontSize;

    public TextLayout Layout
    {
        get
        {
            var smallest = MinFontSize ?? FontSize * DefaultSmallestShare;
            var request =
                new TextRequest(ShownText, Rect.Size, Weight, FontSize, smallest, LineSpacing, Alignment, Wraps);
            return _layout?.Request == request ? _layout : _layout = new TextLayout(request);
        }
    }

    public Color GetCharacterColor(int index)
    {
        if (_characterColors.TryGetValue(index, out var color))
            return color;

        return LinkColor is { } linkColor && IsInLink(index) ? linkColor : Color.WithAlpha(1);
    }

    /// <summary>Colours one character of the shown text, until the text changes.</summary>
    public void SetCharacterColor(int index, Color color)
    {
        _characterColors[index] = color;
        Revision++;
    }

    public bool IsInLink(int index) => _links.Exists(link => link.Covers(index));

    public TextLink? FindLinkAt(Vector2 screenPoint)
    {
        var point = Rect.ToLocal(screenPoint) - Rect.Local.Min;
        foreach (var link in _links)
        {
            if (Enumerable.Range(link.Start, link.Length).Any(index => Layout.CellOf(index).Contains(point)))
                return link;
        }

        return null;
    }

    /// <summary>The middle of a character of the shown text, on the screen.</summary>
    public Vector2 ScreenPointOf(int index) =>
        Vector2.Transform(Layout.CellOf(index).Center + Rect.Local.Min, Transform.ToWorld);

    [GeneratedRegex("""<link="?(?<id>[^">]*)"?>(?<words>.*?)</link>""", RegexOptions.Singleline)]
    private static partial Regex LinkMark();

    private string ExtractLinks(string text)
    {
        _links.Clear();
        if (!text.Contains('<'))
            return text;

        var removed = 0;
        return LinkMark().Replace(text, mark =>
        {
            var words = mark.Groups["words"].Value;
            _links.Add(new TextLink(mark.Groups["id"].Value, mark.Index - removed, words.Length));
            removed += mark.Length - words.Length;
            return words;
        });
    }
}
