using System.Buffers.Binary;
using System.Text;

namespace Kitchen.Engine;

/// <summary>A checksum of every compiled file, so that damage is reported at launch and not in the middle of a level.</summary>
public static class ContentManifest
{
    public const string FileName = "manifest.txt";

    /// <summary>The manifest of these files of a content folder. Its first line is their number.</summary>
    public static byte[] Write(string root, IReadOnlyCollection<string> files)
    {
        var lines = files.Order(StringComparer.Ordinal)
            .Select(file => $"{Checksum(File.ReadAllBytes(Path.Combine(root, file)))} {file}");
        return Encoding.UTF8.GetBytes(string.Join('\n', [files.Count.ToString(), .. lines]));
    }

    /// <exception cref="ContentException">A file is missing or is not as the compiler left it.</exception>
    public static void Verify()
    {
        var lines = Encoding.UTF8.GetString(Assets.ReadFile(FileName)).Split('\n');
        if (lines[0] != (lines.Length - 1).ToString())
            throw Damaged(FileName);

        foreach (var line in lines.Skip(1))
        {
            if (line.Split(' ', 2) is not [var checksum, var file] || file.Contains('\0'))
                throw Damaged(FileName);
            if (Checksum(Assets.ReadFile(file)) != checksum)
                throw Damaged(file);
        }
    }

    private static ContentException Damaged(string file) => new($"The asset '{file}' is damaged.");

    private static string Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = (uint)bytes.Length;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var last in bytes)
            crc = BitOperations.Crc32C(crc, last);
        return crc.ToString("x8");
    }
}
