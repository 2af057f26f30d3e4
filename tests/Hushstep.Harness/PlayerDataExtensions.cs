/*
 * Prepares a player record in which the skins are already unlocked.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Harness;

public static class PlayerDataExtensions
{
    /// <summary>
    /// Replaces the old list, so repeated calls add no duplicates.
    /// </summary>
    public static void OwnEverySkin(this PlayerData record) =>
        record.unlockedSkinIndexes = [.. Enum.GetValues<ESkinId>().Except([ESkinId.None]).Select(id => (int)id)];
}
