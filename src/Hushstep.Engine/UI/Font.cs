using System.Buffers.Binary;
using System.Text;

namespace Hushstep.Engine.UI;

/// <summary>
/// A TrueType file and the widths of its characters. They are read here, and not asked of the host, so that text
/// breaks in the same places with a window and without one.
/// </summary>
public sealed class Font
{
    /// <summary>The height of a capital letter, in font sizes.</summary>
    public const float CapHeight = 0.714f;

    private static readonly Font[] ByWeight = [.. Enum.GetValues<FontWeight>().Select(weight => new Font(weight))];

    private readonly Dictionary<char, float> _advances = [];
    private readonly float _missingAdvance;

    private Font(FontWeight weight)
    {
        FilePath = Path.Combine(AppContext.BaseDirectory, "Fonts", $"OpenSans-{weight}.ttf");
        var file = new FontFile(File.ReadAllBytes(FilePath));
        _missingAdvance = file.Advance(glyph: 0);
        foreach (var (character, glyph) in file.Glyphs())
            _advances[character] = file.Advance(glyph);
    }

    public string FilePath { get; }

    public static Font Of(FontWeight weight) => ByWeight[(int)weight];

    /// <summary>How far a character moves the pen, in font sizes.</summary>
    public float Advance(char character) => _advances.GetValueOrDefault(character, _missingAdvance);

    /// <summary>The width of a line of text, in font sizes.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
            width += Advance(character);
        return width;
    }

    // The offsets are those of the TrueType tables "head", "hhea", "hmtx" and "cmap" (format 4).
    private sealed class FontFile
    {
        private readonly byte[] _bytes;
        private readonly Dictionary<string, int> _tables = [];

        public FontFile(byte[] bytes)
        {
            _bytes = bytes;
            for (int i = 0, entry = 12; i < Word(4); i++, entry += 16)
                _tables[Encoding.ASCII.GetString(bytes, entry, 4)] = Offset(entry + 8);
        }

        public float Advance(int glyph)
        {
            var unitsPerEm = Word(_tables["head"] + 18);
            var lastMetric = Word(_tables["hhea"] + 34) - 1;
            return (float)Word(_tables["hmtx"] + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
        }

        public IEnumerable<(char Character, int Glyph)> Glyphs()
        {
            var maps = _tables["cmap"];
            var map = Enumerable.Range(0, Word(maps + 2))
                .Select(i => maps + Offset(maps + 8 + 8 * i))
                .First(start => Word(start) == 4);
            var column = Word(map + 6);
            for (var ends = map + 14; ends < map + 14 + column; ends += 2)
            {
                var first = Word(ends + column + 2);
                var delta = Word(ends + 2 * column + 2);
                var ranges = ends + 3 * column + 2;
                for (var code = first; code <= Word(ends) && code < char.MaxValue; code++)
                {
                    var glyph = Word(ranges) == 0 ? code : Word(ranges + Word(ranges) + 2 * (code - first));
                    yield return ((char)code, (ushort)(glyph + delta));
                }
            }
        }

        private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_bytes.AsSpan(at));

        private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(_bytes.AsSpan(at));
    }
}
