/*
 * Names pick the font file and values index Font's array, so they must run from zero without gaps.
 */
namespace Hushstep.Engine.UI;

public enum FontWeight
{
    /// <summary>
    /// Zero, so a Label with no Weight set uses it.
    /// </summary>
    ExtraBold,
    SemiBold,
}
