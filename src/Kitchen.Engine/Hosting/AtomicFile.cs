using System.Text;

namespace Kitchen.Engine;

/// <summary>Replaces a file so that a crash or a power cut leaves either the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>Writes the file, creating its folder; on failure it throws and the old file stands.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Writes the text as UTF-8.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Moves a damaged file to a name of its own, so that the next write does not destroy what is left of it.</summary>
    public static void SetAside(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged{number}"))
            number++;
        File.Move(path, $"{path}.damaged{number}");
    }
}
