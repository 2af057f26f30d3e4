namespace Hushstep.Game.Guards;

public enum EnemyState
{
    /// <summary>Patrolling between idle points.</summary>
    Idle,

    /// <summary>Patrolling faster, after a search that found nobody.</summary>
    UpsetIdle,

    /// <summary>Standing and turning: to a side passage, or to the way it will walk next.</summary>
    LookAround,

    /// <summary>Startled by seeing the player.</summary>
    Exclamation,

    /// <summary>Startled by another guard's alarm.</summary>
    Question,

    Shooting,

    /// <summary>Running to where the player was, and on from there.</summary>
    LookingFor,

    Dead,
}
