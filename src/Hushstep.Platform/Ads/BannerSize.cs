namespace Hushstep.Platform.Ads;

/// <summary>The size of a banner in points.</summary>
public readonly record struct BannerSize(int Width, int Height)
{
    public static BannerSize Standard => new(320, 50);

    /// <summary>A banner that takes its size from the screen.</summary>
    public static BannerSize Smart => default;
}
