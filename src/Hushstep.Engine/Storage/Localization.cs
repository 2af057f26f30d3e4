namespace Hushstep.Engine.Storage;

/// <summary>The texts of the current language by key. English is the only language so far.</summary>
public sealed class Localization
{
    private const string TablePath = "Texts/en";

    private readonly ResourceLibrary _resources;
    private Dictionary<string, string?>? _texts;

    internal Localization(ResourceLibrary resources) => _resources = resources;

    /// <summary>The text for a key, or null when there is none.</summary>
    public string? Find(string key) => (_texts ??= Load()).GetValueOrDefault(key);

    private Dictionary<string, string?> Load()
    {
        try
        {
            return _resources.LoadTable<Dictionary<string, string?>>(TablePath);
        }
        catch (ContentException exception)
        {
            // Callers already cope with a missing text, so one line is all that a broken table costs.
            Log.Error(exception.Message);
            return [];
        }
    }
}
