using System.Buffers.Binary;
using System.Runtime.CompilerServices;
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
            .Select(file => $"{Checksum(Path.Combine(root, file))} {file}");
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
            if (Assets.Read(file, Checksum) != checksum)
                throw Damaged(file);
        }
    }

    private static ContentException Damaged(string file) => new($"The asset '{file}' is damaged.");

    // Read a little at a time: whole files would leave the game to start with all its content on the heap as garbage.
    private static string Checksum(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> chunk = stackalloc byte[64 * 1024];
        var crc = (uint)file.Length;
        while (file.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false) is > 0 and var count)
            crc = Extend(crc, chunk[..count]);
        return crc.ToString("x8");
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint Extend(uint crc, ReadOnlySpan<byte> bytes)
    {
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var last in bytes)
            crc = BitOperations.Crc32C(crc, last);
        return crc;
    }
}
