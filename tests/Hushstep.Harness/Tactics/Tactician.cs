using Hushstep.Game.Core;
using Hushstep.Game.Guards;
using Route = Hushstep.Harness.Tactics.RouteMap.Route;

namespace Hushstep.Harness.Tactics;

/// <summary>
/// The bot's judgement. It fetches the key, then goes for the guard that it can reach with the least exposure, and
/// waits in cover while every way is too risky. Its patience wears thin, so that it never waits for ever.
/// </summary>
internal sealed class Tactician
{
    // From this near, the bot marks a guard and lets the character run at it.
    private const float StrikeRange = 2.4f;
    private const float ApproachRange = 1.6f;

    // A shield leaves its bearer open from this many degrees off its heading.
    private const float BehindShield = 100;

    private const float AcceptedRisk = 2;
    private const float RiskPerSecondWaited = 0.5f;

    // In cells of walking: what a change of mind must save, and what a guard that faces the bot costs.
    private const float Loyalty = 3;
    private const float FacingCost = 4;

    // Hiding on a cell counts as crossing it this many times, and alarmed guards are best kept this far off.
    private const float StayWeight = 4;
    private const float ElbowRoom = 3;

    // A tap no farther along the route than this keeps the character on it.
    private const float Stride = 3;

    private static readonly LayerMask Solids = LayerMask.Of(Layers.Solid);

    private EnemyScript? _quarry;
    private int _guardsLeft;
    private double _lastProgress;

    private static IReadOnlyList<EnemyScript> Guards => Toolbox.instance.EnemyManager.AllActiveEnemies;

    private static Vector3 Position => Toolbox.instance.Player.Transform.Position;

    private static Vector3? Key =>
        Toolbox.instance.ActualLevelDefinition is { IsKeyInLevel: true, IsKeyPickedUp: false }
            ? Toolbox.instance.ObjectPooling.GetKeyObject().Transform.Position
            : null;

    /// <summary>The places worth a tap now, the best first.</summary>
    public IEnumerable<Vector3> ChooseTaps()
    {
        var now = World.Current.Time.Now;
        if (Guards.Count != _guardsLeft)
            (_guardsLeft, _lastProgress) = (Guards.Count, now);
        if (Guards.Count == 0 && Key is null)
            return [];

        // The last kill ends the level, so it waits for the key unless the guard gives no choice.
        var prey = Guards.Where(guard => Guards.Count > 1 || Key is null || ThreatMap.IsAlarmed(guard)).ToList();
        if (prey.Where(CanStrike).MinBy(guard => Distance(guard, Position)) is { } victim)
            return [victim.Transform.Position];

        var threats = new ThreatMap(Guards);
        var routes = new RouteMap(Toolbox.instance.LevelManager.Grid.ToCell(Position), threats);
        var refuge = routes.All.MinBy(route => route.Cost + RiskOfStaying(route, threats) * RouteMap.DetourPerRisk)!;
        var bearable = AcceptedRisk + (now - _lastProgress) * RiskPerSecondWaited
            + refuge.Risk + RiskOfStaying(refuge, threats);

        var toKey = Key is { } key ? routes.To(Toolbox.instance.LevelManager.Grid.ToCell(key)) : null;
        return Follow(toKey?.Risk <= bearable ? toKey : ChooseAttack(prey, routes, bearable) ?? refuge);
    }

    private static float Distance(EnemyScript guard, Vector3 point) =>
        Vector3.Distance(guard.Transform.Position, point);

    private static bool CanStrike(EnemyScript guard)
    {
        // Standing in a guard that was immune at the touch achieves nothing; the bot has to step off first.
        const float Touching = 0.3f;
        return Distance(guard, Position) is > Touching and < StrikeRange && IsOpenFrom(guard, Position);
    }

    private static bool IsOpenFrom(EnemyScript guard, Vector3 point) =>
        !IsShieldedFrom(guard, point) && ThreatMap.IsOpen(point, guard.Transform.Position, Solids);

    // A bearer that is shooting, or has just been bumped, turns faster than anyone can run round it.
    private static bool IsShieldedFrom(EnemyScript guard, Vector3 point) =>
        guard.EnemyType == EnemyType.Shield
        && (guard.State == EnemyState.Shooting || guard.IsImmortal()
            || ThreatMap.Bearing(guard, point) <= BehindShield);

    private static float RiskOfStaying(Route route, ThreatMap threats) =>
        threats[route.End] * StayWeight
        + Guards.Where(ThreatMap.IsAlarmed).Sum(guard => Math.Max(0, 1 - Distance(guard, route.Point) / ElbowRoom));

    // A tap beside a guard would mark it instead of the cell.
    private static IEnumerable<Vector3> Follow(Route route) => route.Backwards()
        .Where(part => part.Length <= Stride)
        .Select(part => part.Point.WithY(0))
        .Where(point => !Guards.Any(guard =>
            guard.EnemyType == EnemyType.Shield && Distance(guard, point) < Toolbox.instance.Player.EnemyTargetRadius));

    private Route? ChooseAttack(List<EnemyScript> prey, RouteMap routes, double bearable)
    {
        var attacks =
            from route in routes.All
            where route.Risk <= bearable
            from guard in prey
            where Distance(guard, route.Point) is > ApproachRange / 3 and <= ApproachRange
            where IsOpenFrom(guard, route.Point)
            let facing = 1 - ThreatMap.Bearing(guard, route.Point) / 180
            orderby route.Cost + facing * FacingCost - (guard == _quarry ? Loyalty : 0)
            select (guard, route);
        (_quarry, var best) = attacks.FirstOrDefault();
        return best;
    }
}
