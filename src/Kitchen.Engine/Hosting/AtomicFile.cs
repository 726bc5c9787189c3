using System.Text;

namespace Kitchen.Engine;

/// <summary>Replaces a file so that a crash or a power cut leaves either the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Told each file's path just before the file is replaced. Tests use it to refuse a write, by throwing, or to take the disk
    /// as a kill at that moment would leave it. Nothing listens in the game.
    /// </summary>
    public static Action<string>? Replacing { get; set; }

    /// <summary>Writes the file, creating its folder; on failure it throws and the old file stands.</summary>
    /// <param name="path">The file.</param>
    /// <param name="contents">What it is to hold.</param>
    /// <param name="unixMode">Outside Windows, the permissions that the file has from the moment it exists.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, UnixFileMode? unixMode = null)
    {
        Replacing?.Invoke(path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (unixMode is { } mode && !OperatingSystem.IsWindows())
            options.UnixCreateMode = mode;

        // A folder in the draft's place, or a draft that this user may not open, would refuse every write for good; set aside,
        // it refuses none. A disk that is full or busy refuses only for now.
        if (Directory.Exists(draft))
            SetAside(draft);
        FileStream stream;
        try
        {
            stream = OpenDraft(draft, options);
        }
        catch (UnauthorizedAccessException) when (File.Exists(draft))
        {
            SetAside(draft);
            stream = OpenDraft(draft, options);
        }

        using (stream)
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Writes the text as UTF-8.</summary>
    public static void Write(string path, string text, UnixFileMode? unixMode = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), unixMode);

    /// <summary>
    /// Moves a damaged file, or a folder that stands in a file's place, to a name of its own, so that the next write does not
    /// destroy what is left of it.
    /// </summary>
    public static void SetAside(string path)
    {
        var number = 1;
        while (Path.Exists($"{path}.damaged{number}"))
            number++;
        if (Directory.Exists(path))
            Directory.Move(path, $"{path}.damaged{number}");
        else
            File.Move(path, $"{path}.damaged{number}");
    }

    /// <summary>Whether an error is the file system's: a full disk, a missing permission, a folder in a file's place.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static FileStream OpenDraft(string draft, FileStreamOptions options)
    {
        // A draft left by a killed run would keep its own permissions.
        if (options.UnixCreateMode is not null)
            File.Delete(draft);
        return new FileStream(draft, options);
    }
}
