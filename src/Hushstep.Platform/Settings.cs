using Hushstep.Engine.Storage;

namespace Hushstep.Platform;

/// <summary>What differs from one installation to the next. With the defaults, nothing is sent anywhere.</summary>
public sealed record Settings : ICheckedContent
{
    /// <summary>The studio's site, which holds the privacy policy and the terms of service.</summary>
    public string StudioUrl { get; init; } = "https://kestrelmoor.example";

    /// <summary>The store's listing page, without the query that names the application.</summary>
    public string StoreUrl { get; init; } = "https://store.example/apps/details";

    public string ApplicationId { get; init; } = "example.kestrelmoor.hushstep";

    public string AdAppKey { get; init; } = "00000000";

    public string? PublicProbeUrl { get; init; }

    public string? StudioProbeUrl { get; init; }

    /// <summary>An http or https address, a file address or a path.</summary>
    public string? RemoteConfigUrl { get; init; }

    public AdsMode Ads { get; init; } = AdsMode.Fill;

    /// <summary>Reads a JSON file in which every key is optional.</summary>
    /// <exception cref="ContentException">The file cannot be read, or holds an unknown key or a wrong value.</exception>
    public static Settings Load(string path) => ContentFile.ReadTable<Settings>(path);

    IEnumerable<string> ICheckedContent.FindProblems()
    {
        (string Key, string? Address)[] webAddresses =
        [
            ("studioUrl", StudioUrl),
            ("storeUrl", StoreUrl),
            ("publicProbeUrl", PublicProbeUrl),
            ("studioProbeUrl", StudioProbeUrl),
        ];
        foreach (var (key, address) in webAddresses)
        {
            if (address is not null && SchemeOf(address) is not ("http" or "https"))
                yield return $"{key} must be an http or https address";
        }

        if (RemoteConfigUrl is { } source && (source == "" || SchemeOf(source) is not ("http" or "https" or "file" or null)))
            yield return "remoteConfigUrl must be an http or https address, or a file";
        if (string.IsNullOrWhiteSpace(ApplicationId))
            yield return "applicationId is empty";
    }

    private static string? SchemeOf(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var parsed) ? parsed.Scheme : null;
}
