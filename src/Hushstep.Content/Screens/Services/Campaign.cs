using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Screens.Services;

/// <summary>One of the studio's coming games, as its ads show it: a hero on the move before three painted layers.</summary>
/// <param name="Art">Its folder in <c>Sprites/Ads</c>.</param>
internal sealed record Campaign(string Title, string Slogan, string Art, Gait Gait)
{
    public static readonly IReadOnlyList<Campaign> All =
    [
        new("Prickle Post", "Small legs. Big deliveries.", "Hedgehog", new(Beat: 0.3f, Stride: 80, Rise: 26, Sway: 4)),
        new("Puddle Duke", "Every pond needs a ruler.", "Frog", new(Beat: 0.9f, Stride: 360, Rise: 230, Sway: 7)),
        new("Lantern Owl", "Somebody has to wake the stars.", "Owl", new(0.8f, Stride: 130, Rise: 50, Sway: 6, 150)),
    ];

    public Sprite Sky { get; } = Layer(Art, "sky");

    public Sprite Far { get; } = Layer(Art, "far");

    public Sprite Near { get; } = Layer(Art, "near");

    public Sprite Hero { get; } = Layer(Art, "hero");

    private static VectorSprite Layer(string art, string name) => new($"Ads/{art}/{name}");
}
