using Hushstep.Engine.Graphics;

namespace Hushstep.Game.Core.Skins;

/// <summary>One entry of the skin catalogue.</summary>
public sealed class SkinConfig
{
    public required ESkinId skinId { get; init; }

    public required ESkinUnlockType skinUnlockType { get; init; }

    /// <summary>The model, in play and in the menu preview.</summary>
    public required Template gamePrefab { get; init; }

    public required Sprite skinIcon { get; init; }

    public required Sprite skinHighlightSelected { get; init; }

    public required float speedMultiplier { get; init; }

    public required float healthMultiplier { get; init; }

    public required string displayName { get; init; }
}
