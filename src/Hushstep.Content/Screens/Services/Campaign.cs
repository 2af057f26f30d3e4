using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Screens.Services;

/// <summary>
/// One of the studio's coming games, as its ads show it: a hero on the move before three painted layers.
/// </summary>
/// <param name="Art">Its folder in <c>Sprites/Ads</c>.</param>
internal sealed record Campaign(string Title, string Slogan, string Art, Gait Gait)
{
    public static readonly IReadOnlyList<Campaign> All =
    [
        new("Prickle Post", "Small legs. Big deliveries.", "Hedgehog", Gait.Trot),
        new("Puddle Duke", "Every pond needs a ruler.", "Frog", Gait.Hop),
        new("Lantern Owl", "Somebody has to wake the stars.", "Owl", Gait.Flutter),
    ];

    public Sprite Sky { get; } = Layer(Art, "sky");

    public Sprite Far { get; } = Layer(Art, "far");

    public Sprite Near { get; } = Layer(Art, "near");

    public Sprite Hero { get; } = Layer(Art, "hero");

    private static VectorSprite Layer(string art, string name) => new($"Ads/{art}/{name}");
}
