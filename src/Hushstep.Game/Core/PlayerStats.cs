/*
 * Holds an advert counter that is saved and read back inside the player record.
 */
namespace Hushstep.Game.Core;

public sealed class PlayerStats
{
    public int interstitialAdsWatched { get; set; }
}
