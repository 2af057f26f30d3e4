/*
 * Supplies the ids passed to SoundManager and the audio engine; nameof makes each value equal to
 * the constant's own name, so renaming a constant also changes the id that the sound bank must
 * know.
 */
namespace Hushstep.Game.Core;

/// <summary>The ids by which the sound bank knows its sounds and the menu playlist.</summary>
public static class Sounds
{
    public const string KestrelmoorIntro = nameof(KestrelmoorIntro);
    public const string ButtonClick = nameof(ButtonClick);
    public const string GameStart = nameof(GameStart);
    public const string GameComplete = nameof(GameComplete);
    public const string MP40 = nameof(MP40);
    public const string Kill = nameof(Kill);
    public const string DiamondCollect = nameof(DiamondCollect);
    /// <summary>
    /// SoundManager repeats this one in its coin sequence.
    /// </summary>
    public const string DiamondCollectSequence = nameof(DiamondCollectSequence);
    public const string ShieldBump = nameof(ShieldBump);
    public const string SkinUnlock = nameof(SkinUnlock);
    public const string Spawn = nameof(Spawn);
    public const string KeyCollect = nameof(KeyCollect);
    public const string ReloadGun = nameof(ReloadGun);
    public const string DeathScreen = nameof(DeathScreen);
    /// <summary>
    /// SoundManager passes this id to StartPlaylist, not to Play.
    /// </summary>
    public const string MenuMusic = nameof(MenuMusic);
    public const string PlayerHit = nameof(PlayerHit);
    public const string WallHit = nameof(WallHit);
    public const string EnemyKill = nameof(EnemyKill);
    public const string QuestComplete = nameof(QuestComplete);
}
