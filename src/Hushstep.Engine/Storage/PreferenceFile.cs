namespace Hushstep.Engine.Storage;

/// <summary>
/// Keeps <see cref="Preferences"/> in a data folder. A change is written in the background within a second, the copy
/// before it stays as a backup, and no trouble with the disk stops the program.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>Long enough for the writes of one event to be saved together.</summary>
    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.25);

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly Lock _saving = new();
    private readonly string _folder;
    private readonly string _path;
    private readonly ITimer _timer;
    private FileStream? _folderLock;
    private string? _lastGoodText;
    private bool _isDirty;
    private bool _isFailing;
    private bool _isDisposed;

    /// <summary>Takes the folder for this process, making it if need be, and reads what is stored there.</summary>
    /// <exception cref="FolderInUseException">Another process has taken it.</exception>
    public PreferenceFile(string folder, TimeProvider? clock = null)
    {
        _folder = folder;
        _path = Path.Combine(folder, FileName);
        try
        {
            LockFolder();
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            if (IsSharingViolation(exception))
                throw new FolderInUseException(folder, exception);
            ReportFailure(exception);
        }

        _timer = (clock ?? TimeProvider.System).CreateTimer(
            _ => Flush(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        Preferences = new Preferences(Read(out var wasRecovered));
        Preferences.Changed += SaveSoon;
        if (wasRecovered)
            SaveSoon();
    }

    public Preferences Preferences { get; }

    private string BackupPath => _path + ".bak";

    /// <summary>Writes what has changed before it returns. Any thread may call it.</summary>
    public void Flush()
    {
        lock (_saving)
        {
            if (_isDisposed || !Interlocked.Exchange(ref _isDirty, false))
                return;

            try
            {
                Save();
                _isFailing = false;
            }
            catch (Exception exception) when (IsDiskTrouble(exception))
            {
                ReportFailure(exception);
                SaveAfter(RetryDelay);
            }
        }
    }

    /// <summary>Flushes, and lets go of the folder.</summary>
    public void Dispose()
    {
        Preferences.Changed -= SaveSoon;
        lock (_saving)
        {
            Flush();
            _isDisposed = true;
            _timer.Dispose();
            _folderLock?.Dispose();
        }
    }

    private void SaveSoon() => SaveAfter(SaveDelay);

    private void SaveAfter(TimeSpan delay)
    {
        // Only the first change sets the timer: a steady run of them must not put the save off for ever.
        if (!Interlocked.Exchange(ref _isDirty, true))
            _timer.Change(delay, Timeout.InfiniteTimeSpan);
    }

    private void Save()
    {
        LockFolder();
        var text = PreferenceJson.Format(Preferences.Snapshot());

        // The backup comes from memory and not from the file, which may have been damaged since it was read.
        AtomicFile.Write(BackupPath, _lastGoodText ?? text);
        AtomicFile.Write(_path, text);
        _lastGoodText = text;
    }

    /// <summary>The system drops the lock when the process ends, however it ends.</summary>
    private void LockFolder()
    {
        Directory.CreateDirectory(_folder);
        _folderLock ??= new FileStream(_path + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    private Dictionary<string, object> Read(out bool wasRecovered)
    {
        wasRecovered = false;
        if (TryRead(_path, out var values))
            return values;

        if (TryRead(BackupPath, out var backup))
        {
            Log.Warning($"The preferences were restored from the backup {BackupPath}");
            values = backup;
        }

        wasRecovered = values.Count > 0;
        return values;
    }

    /// <summary>Reads one copy. A damaged one is set aside, and gives only its sound entries.</summary>
    private bool TryRead(string path, out Dictionary<string, object> values)
    {
        values = [];
        if (!File.Exists(path))
            return false;

        try
        {
            var text = File.ReadAllText(path);
            if (PreferenceJson.TryParse(text, out values))
            {
                _lastGoodText = text;
                return true;
            }
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning(exception.Message);
        }

        SetAside(path);
        return false;
    }

    private static void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} is damaged and has been set aside as {Path.GetFileName(aside)}");
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"{path} is damaged and cannot be set aside: {exception.Message}");
        }
    }

    private void ReportFailure(Exception exception)
    {
        if (!_isFailing)
            Log.Error($"Preferences cannot be saved in {_folder}: {exception.Message}");
        _isFailing = true;
    }

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool IsSharingViolation(Exception exception)
    {
        const int OnWindows = unchecked((int)0x80070020), OnLinux = 11, OnMacOS = 35;
        return exception.HResult == (OperatingSystem.IsWindows() ? OnWindows : OperatingSystem.IsLinux() ? OnLinux : OnMacOS);
    }
}
