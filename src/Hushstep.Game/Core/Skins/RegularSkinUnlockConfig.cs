namespace Hushstep.Game.Core.Skins;

/// <summary>A step of the price ladder. The skin is drawn from the first <paramref name="maxSkinIndex"/> entries.</summary>
public sealed record RegularSkinUnlockConfig(int cost, int maxSkinIndex);
