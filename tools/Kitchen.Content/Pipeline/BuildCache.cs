namespace Kitchen.Content;

/// <summary>Costly results kept on disk under their <see cref="Fingerprint"/>; several checkouts may share one folder.</summary>
public sealed class BuildCache(string folder)
{
    private const long MostBytes = 768L << 20;

    private int _misses;

    /// <summary>How many results had to be made afresh.</summary>
    public int Misses => _misses;

    /// <summary>The stored result, or a new one. A maker that finds a fault must throw, or it is reported only once.</summary>
    public byte[] Get(string key, Func<byte[]> make)
    {
        var file = Path.Combine(folder, Fingerprint.Of(key));
        try
        {
            if (File.Exists(file))
            {
                File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
                return File.ReadAllBytes(file);
            }
        }
        catch (IOException)
        {
            // Another checkout is trimming or replacing the entry.
        }

        Interlocked.Increment(ref _misses);
        var bytes = make();
        ContentFolders.Replace(file, bytes);
        return bytes;
    }

    /// <summary>Drops the longest unused results once the cache has outgrown its allowance.</summary>
    internal void Trim()
    {
        if (_misses == 0 || !Directory.Exists(folder))
            return;

        var kept = 0L;
        foreach (var entry in new DirectoryInfo(folder).GetFiles().OrderByDescending(entry => entry.LastWriteTimeUtc))
        {
            kept += entry.Exists ? entry.Length : 0;
            if (kept > MostBytes)
                entry.Delete();
        }
    }
}
