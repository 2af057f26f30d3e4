/*
 * Counts entries and exits without telling the invaders apart. Enemies arrive through the trigger
 * methods, the player through calls that name a bush id, and both change one counter, which
 * SetCount stores before it reloads the texture. Enabling the bush and its first frame both start
 * the count from zero.
 */
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;

namespace Hushstep.Game.Levels;

/// <summary>A bush without a theme that only counts who is inside. Levels use <see cref="BushObjectScript"/>.</summary>
public sealed class BushScript : ThinningBush
{
    private string? _bushId;
    private int _bushInvaderNumber;

    public int PosX { get; private set; }

    public int PosY { get; private set; }

    protected override bool IsEntered => _bushInvaderNumber > 0;

    public void SetBush(int posX, int posY, string bushId) => (PosX, PosY, _bushId) = (posX, posY, bushId);

    public void IncrementVisEnemy() => SetCount(_bushInvaderNumber + 1);

    /// <summary>
    /// Stops at zero because Reset may forget a guard still inside: its later exit would otherwise
    /// make -1 and hide the next entry.
    /// </summary>
    public void DecrementVisEnemy() => SetCount(Math.Max(0, _bushInvaderNumber - 1));

    public void IncrementVisPlayer(string bushId)
    {
        if (bushId == _bushId)
            SetCount(_bushInvaderNumber + 1);
    }

    public void DecrementVisPlayer(string bushId)
    {
        if (bushId == _bushId)
            SetCount(_bushInvaderNumber - 1);
    }

    protected override void OnEnabled() => Reset();

    protected override void OnFirstFrame() => Reset();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Enemy))
            IncrementVisEnemy();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Enemy))
            DecrementVisEnemy();
    }

    private void Reset()
    {
        _bushInvaderNumber = 0;
        ResetLook();
    }

    private void SetCount(int count)
    {
        _bushInvaderNumber = count;
        ReloadTexture();
    }
}
