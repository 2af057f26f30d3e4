/*
 * Tracks which guards stand in a bush and reloads its texture when that set changes. Trigger
 * contacts are traced to a guard, whose level id goes into or out of the set; IsEntered reports
 * whether any remain. ResetBush empties the set and picks a new look from the current theme, if
 * there is one.
 */
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;
using Hushstep.Game.Guards;

namespace Hushstep.Game.Levels;

/// <summary>The levels' bush. It knows the guards inside by id, because one that dies there never walks out.</summary>
public sealed class BushObjectScript : ThinningBush
{
    private readonly HashSet<int> _enemyInvaderList = [];

    protected override bool IsEntered => _enemyInvaderList.Count > 0;

    public void ResetBush()
    {
        ResetCurrentTheme();
        _enemyInvaderList.Clear();
        ResetLook();
    }

    public void IncrementVisibility(int enemyId)
    {
        // Add answers false for an id already inside, so a repeated entry reloads nothing.
        if (_enemyInvaderList.Add(enemyId))
            ReloadTexture();
    }

    public void DecrementVisibility(int enemyId)
    {
        if (_enemyInvaderList.Remove(enemyId))
            ReloadTexture();
    }

    public void EnemyDied(int enemyLevelId) => DecrementVisibility(enemyLevelId);

    protected override void OnFirstFrame() => ResetBush();

    protected override void OnTriggerEnter(Collider other)
    {
        if (GuardOf(other) is { } guard)
            IncrementVisibility(guard.EnemyLevelId);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (GuardOf(other) is { } guard)
            DecrementVisibility(guard.EnemyLevelId);
    }

    /// <summary>
    /// Null for colliders without the bush tag, which the triggers then ignore.
    /// </summary>
    private static EnemyScript? GuardOf(Collider sensor) =>
        sensor.HasTag(Tags.BushCollider) ? sensor.Object.FindAbove<EnemyScript>() : null;

    private void ResetCurrentTheme()
    {
        if (Toolbox.CurrentTheme is { } theme)
            (GrassRenderer.Mesh, MaterialList) = World.Random.Pick(theme.bushVariant);
    }
}
