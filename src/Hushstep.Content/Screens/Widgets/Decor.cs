using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Screens.Widgets;

/// <summary>The brand's pictures, and the decorations of <c>Sprites/Decor</c>: most are white, to be tinted.</summary>
public static class Decor
{
    public static readonly Sprite StudioLogo = new VectorSprite("Brand/studio");
    public static readonly Sprite Wordmark = new VectorSprite("Brand/wordmark");
    public static readonly Sprite GameIcon = new VectorSprite("Brand/icon");

    public static readonly Sprite Glow = Named("glow");
    public static readonly Sprite Pattern = Named("pattern");
    public static readonly Sprite Pedestal = Named("pedestal");
    public static readonly Sprite Rays = Named("rays");
    public static readonly Sprite Ribbon = Named("ribbon");
    public static readonly Sprite Ring = Named("ring");
    public static readonly Sprite Shockwave = Named("shockwave");

    /// <summary>Clear at the top and solid at the bottom.</summary>
    public static readonly Sprite Shade = Named("shade");

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static readonly Sprite Vignette = Named("vignette");

    /// <summary>The frames of a twinkle; the third is the largest.</summary>
    public static readonly Sprite[] Sparkle = [.. Enumerable.Range(1, 4).Select(frame => Named($"sparkle-{frame}"))];

    private static VectorSprite Named(string name) => new("Decor/" + name);
}
