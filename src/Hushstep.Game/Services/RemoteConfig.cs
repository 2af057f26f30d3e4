using System.Globalization;
using Hushstep.Platform.Configuration;

namespace Hushstep.Game.Services;

/// <summary>
/// The remotely tuned values. Nothing waits for them: each reads as its fallback until the run's one fetch has ended.
/// </summary>
public static class RemoteConfig
{
    public const string SKIN_AB_TEST_KEY = "skin_config";
    public const string LEVEL_AB_TEST_KEY = "level_config";
    public const string CUSTOM_RATE_US_POPUP = "use_custom_rate_us";
    public const string THEME_KEY = "theme_series";
    public const string INTERNET_CHECKER_KEY = "check_internet";

    private const int DefaultThemeSeries = 3;

    private static Dictionary<string, string> defaultConfig = [];
    private static Dictionary<string, string> fetchedConfig = [];
    private static IRemoteConfigService remoteConfig = null!;

    /// <summary>Raised once, when the values have their final form for this run.</summary>
    public static event Action? OnFetchComplete;

    public static bool IsFetched { get; private set; }

    public static ESkinABTest SkinAbTest => ReadVariant<ESkinABTest>(SKIN_AB_TEST_KEY);

    public static ELevelABTest LevelAbTest => ReadVariant<ELevelABTest>(LEVEL_AB_TEST_KEY);

    public static bool CustomRateUsPopup =>
        bool.TryParse(fetchedConfig.GetValueOrDefault(CUSTOM_RATE_US_POPUP), out var isOn) && isOn;

    /// <exception cref="FormatException">The fetched text is neither true nor false.</exception>
    public static bool CheckInternet =>
        !fetchedConfig.TryGetValue(INTERNET_CHECKER_KEY, out var text) || bool.Parse(text);

    /// <summary>The theme series, as a new list at every read.</summary>
    public static List<int> ThemeAbTest
    {
        get
        {
            try
            {
                if (fetchedConfig.TryGetValue(THEME_KEY, out var text))
                    return [.. text.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                Log.Error($"The theme series has the wrong format: {exception.Message}");
            }

            return [DefaultThemeSeries];
        }
    }

    public static void Init()
    {
        remoteConfig = Providers.Current.Configuration;
        SetDefaults();
        remoteConfig.FetchAsync().ContinueOnMainThread(FetchComplete);
    }

    private static void SetDefaults()
    {
        defaultConfig = new()
        {
            [SKIN_AB_TEST_KEY] = nameof(ESkinABTest.Base),
            [CUSTOM_RATE_US_POPUP] = bool.FalseString,
        };
        remoteConfig.SetDefaults(defaultConfig);
    }

    private static void FetchComplete(Task task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            var outcome = task.IsCanceled ? nameof(task.IsCanceled) : nameof(task.IsFaulted);
            Analytics.TrackException(
                $"ABTesting/{nameof(FetchComplete)}/FetchComplete task.{outcome} error: " +
                task.Exception?.InnerException?.Message);
        }

        if (remoteConfig.LastFetchStatus == FetchStatus.Success)
            remoteConfig.Activate();

        fetchedConfig = remoteConfig.Values.ToDictionary();
        IsFetched = true;
        OnFetchComplete?.Invoke();
    }

    // An exact name or a number. The library's parser alone would also take "B, C" and combine the two.
    private static T ReadVariant<T>(string key) where T : struct, Enum =>
        fetchedConfig.TryGetValue(key, out var text)
        && (Enum.IsDefined(typeof(T), text) || int.TryParse(text, CultureInfo.InvariantCulture, out _))
            ? Enum.Parse<T>(text)
            : default;
}
