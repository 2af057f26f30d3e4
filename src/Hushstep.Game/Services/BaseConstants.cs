namespace Hushstep.Game.Services;

/// <summary>The game's links to the outside, built from the settings.</summary>
public static class BaseConstants
{
    public const int PRIVACY_POLICY_VERSION = 1;

    public static string KESTRELMOOR_WEBPAGE_URL => Providers.Current.Settings.StudioUrl;

    public static string PRIVACY_POLICY_URL => Below(KESTRELMOOR_WEBPAGE_URL, "/privacy-policy/");

    public static string TERMS_OF_SERVICE_URL => Below(KESTRELMOOR_WEBPAGE_URL, "/terms-of-service/");

    /// <summary>
    /// The studio's connectivity endpoint; null when none is set. A setting that names only a host gets the usual path.
    /// </summary>
    public static string? KESTRELMOOR_SERVER_URL =>
        Providers.Current.Settings.StudioProbeUrl is var address
        && Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.PathAndQuery == "/"
            ? Below(address, "/server/")
            : address;

    /// <summary>The game's store listing.</summary>
    public static string RATE_US_ANDROID
    {
        get
        {
            var settings = Providers.Current.Settings;
            var separator = settings.StoreUrl.Contains('?') ? '&' : '?';
            return $"{settings.StoreUrl}{separator}id={Uri.EscapeDataString(settings.ApplicationId)}";
        }
    }

    private static string Below(string site, string path) => site.TrimEnd('/') + path;
}
