/*
 * Parses a screen size such as 540x960 and reports anything else as a parse error, which
 * CommandLine.Run turns into a message and an exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Hushstep.Desktop.Launch;

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<ScreenInfo?>
{
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;

    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = Parse;
    }

    private static ScreenInfo? Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Exactly two parts around a small x are accepted, so 540X960 and 540x960x2 fail.
        if (text.Split('x') is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height))
            return new ScreenInfo(width, height);

        result.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, like 540x960, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Text that is no number, or overflows an int, fails like one out of range.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
