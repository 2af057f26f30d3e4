namespace Hushstep.Game.Core.Skins;

/// <summary>The player record stores skins by these numbers, so new ones go at the end.</summary>
public enum ESkinId
{
    None,
    Basic,
    Purple,
    BlueHair,
    Masked,
    Janitor,
    Pirate,
    Slasher,
    Ufo,
    PinkHair,
    WoodCutter,
    Momie,
    HockeyPlayer,
    FallenAngelGloamer,
    RiceFarmer,
    BlueGuy,
    TurtleHat,
    BlondePrincess,
    Geisha,
    Druid,
    Samurai,
}
