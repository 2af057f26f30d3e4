/*
 * Tells guard kinds apart, for diamond payouts and death reports.
 */
namespace Hushstep.Game.Guards;

public enum EnemyType
{
    Basic,
    Shield,
    Bonus,
}
