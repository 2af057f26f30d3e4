namespace Hushstep.Engine.Storage;

/// <summary>Numbers and texts by key that outlive a run. The host decides where they are kept.</summary>
public sealed class Preferences
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, object> _values;
    private readonly HashSet<string> _reportedKeys = [];

    /// <param name="values">What was stored before: each value is a double or a string.</param>
    public Preferences(IReadOnlyDictionary<string, object>? values = null) => _values = values?.ToDictionary() ?? [];

    /// <summary>Raised after every write that changed something.</summary>
    public event Action? Changed;

    public bool HasKey(string key) => Read(key) is not null;

    /// <summary>The stored integer, or the fallback when the key is missing or holds something else.</summary>
    public int GetInt(string key, int fallback = 0) =>
        Read(key) is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
            ? (int)number
            : FallBack(key, fallback);

    public float GetFloat(string key, float fallback = 0) =>
        Read(key) is double number && float.IsFinite((float)number) ? (float)number : FallBack(key, fallback);

    public string GetString(string key, string fallback = "") => Read(key) as string ?? FallBack(key, fallback);

    public void SetInt(string key, int value) => Write(key, (double)value);

    public void SetFloat(string key, float value) => Write(key, (double)value);

    public void SetString(string key, string value) => Write(key, value);

    public void Delete(string key) => Change(() => _values.Remove(key));

    public void DeleteAll() => Change(() =>
    {
        var hadAny = _values.Count > 0;
        _values.Clear();
        return hadAny;
    });

    /// <summary>A copy of everything stored, which any thread may take.</summary>
    public IReadOnlyDictionary<string, object> Snapshot()
    {
        lock (_lock)
            return _values.ToDictionary();
    }

    private object? Read(string key)
    {
        lock (_lock)
            return _values.GetValueOrDefault(key);
    }

    private T FallBack<T>(string key, T fallback)
    {
        bool isNews;
        lock (_lock)
            isNews = _values.ContainsKey(key) && _reportedKeys.Add(key);
        if (isNews)
            Log.Warning($"The preference {key} holds the wrong kind of value, which is ignored");
        return fallback;
    }

    private void Write(string key, object value) => Change(() =>
    {
        var differs = !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
        return differs;
    });

    private void Change(Func<bool> change)
    {
        bool changed;
        lock (_lock)
            changed = change();
        if (changed)
            Changed?.Invoke();
    }
}
