namespace Hushstep.Game.Core.Skins;

/// <summary>A step of the video ladder.</summary>
public sealed record PremiumSkinUnlockConfig(int adsToWatch);
