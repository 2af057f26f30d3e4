/*
 * Pairs each sound id with the method that renders it and with its playing limits, then hands the
 * list to a world's audio. The entries hold the methods themselves, so building the list renders
 * nothing. The ids come from nameof, so renaming a recipe, or the MenuMusic class, also changes
 * the id that the sound is loaded under.
 */
using Hushstep.Engine.Audio;
using static Hushstep.Content.Sounds.Combat;
using static Hushstep.Content.Sounds.Jingles;
using static Hushstep.Content.Sounds.Pickups;

namespace Hushstep.Content.Sounds;

/// <summary>Every sound of the game: its id, its recipe, and how it behaves in a crowd.</summary>
public static class SoundBank
{
    /// <summary>In the order in which they are made: first what is heard first, and last the long music.</summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        new(nameof(KestrelmoorIntro), KestrelmoorIntro),
        new(nameof(GameStart), GameStart),
        new(nameof(Spawn), Spawn),
        new(nameof(ButtonClick), ButtonClick) { PitchSpread = 0.6f },
        new(nameof(MP40), MP40) { MaxVoices = 4, Spacing = 0.06f, PitchSpread = 1.5f },
        new(nameof(ReloadGun), ReloadGun) { Spacing = 0.2f, PitchSpread = 1 },
        new(nameof(WallHit), WallHit) { MaxVoices = 3, Spacing = 0.07f, PitchSpread = 3 },
        new(nameof(PlayerHit), PlayerHit) { Spacing = 0.08f, PitchSpread = 1.2f },
        new(nameof(ShieldBump), ShieldBump) { Spacing = 0.1f, PitchSpread = 0.8f },
        new(nameof(EnemyKill), EnemyKill) { MaxVoices = 3, PitchSpread = 1 },
        new(nameof(Kill), Kill) { PitchSpread = 1 },
        new(nameof(DiamondCollect), DiamondCollect) { MaxVoices = 5, Spacing = 0.035f, PitchSpread = 0.7f },
        new(nameof(DiamondCollectSequence), DiamondCollectSequence) { MaxVoices = 3, Spacing = 0.02f, PitchSpread = 0.4f },
        new(nameof(KeyCollect), KeyCollect),
        new(nameof(GameComplete), GameComplete),
        new(nameof(DeathScreen), DeathScreen),
        new(nameof(QuestComplete), QuestComplete) { MaxVoices = 3, PitchSpread = 0.15f },
        new(nameof(SkinUnlock), SkinUnlock),
        new(nameof(MenuMusic), MenuMusic.Render),
    ];

    /// <summary>
    /// Passes on the one list that is built with the class, so each world gets the same entries in
    /// the same order; a new recipe has to be added to All to be loaded here.
    /// </summary>
    public static void Install(World world) => world.Audio.Load(All);
}
