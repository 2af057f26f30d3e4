using System.Text;

namespace Hushstep.Engine.Storage;

/// <summary>Replaces a file so that, whenever the process or the power stops, it holds the old text or the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes UTF-8 to a temporary file beside the target, flushes it to the disk and renames it.</summary>
    /// <exception cref="IOException">The target is unchanged.</exception>
    /// <exception cref="UnauthorizedAccessException">The target is unchanged.</exception>
    public static void Write(string path, string text)
    {
        var temporary = path + ".tmp";
        var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }
}
