namespace Hushstep.Platform.Configuration;

/// <summary>Texts by key that can be changed without a new release.</summary>
public interface IRemoteConfigService
{
    FetchStatus LastFetchStatus { get; }

    /// <summary>The defaults, overlaid with the values that were activated last.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches anew, whatever was fetched before. The task may end on any thread.</summary>
    Task FetchAsync();

    /// <summary>Makes the fetched values the ones in use.</summary>
    void Activate();
}
