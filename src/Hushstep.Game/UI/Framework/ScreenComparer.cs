/*
 * Compares and hashes screen ids directly by their numeric value.
 */
namespace Hushstep.Game.UI.Framework;

public sealed class ScreenComparer : IEqualityComparer<EScreenId>
{
    public bool Equals(EScreenId x, EScreenId y) => x == y;

    public int GetHashCode(EScreenId obj) => (int)obj;
}
