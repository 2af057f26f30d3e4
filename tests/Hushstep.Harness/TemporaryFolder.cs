namespace Hushstep.Harness;

/// <summary>An empty folder that lasts as long as one test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("hushstep-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Writes a file, with the folders on the way to it, and gives its full path.</summary>
    public string Write(string name, string text)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Copies the shipped assets here. A program that works in this folder reads and edits the copies.</summary>
    public void CopyAssets()
    {
        var shipped = new HostOptions().AssetFolder;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            Write(System.IO.Path.Combine("Assets", System.IO.Path.GetRelativePath(shipped, file)), File.ReadAllText(file));
    }

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
