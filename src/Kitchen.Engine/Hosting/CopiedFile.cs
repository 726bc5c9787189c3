using System.Security.Cryptography;

namespace Kitchen.Engine;

/// <summary>
/// A file with a copy beside it that carries its own digest, so that damage to the file costs nothing while the copy is whole,
/// and damage to both costs no more than the file alone would have. The copy is written first, so it is never older than the
/// file, and a write that stops between the two has already reached the copy.
/// </summary>
public static class CopiedFile
{
    private const int DigestSize = SHA256.HashSizeInBytes;

    /// <summary>
    /// Opens every copy that is written before its file. A copy without it is an earlier game's, which wrote the file first, so
    /// that there the file is never older than its copy.
    /// </summary>
    private static ReadOnlySpan<byte> Tag => "copy 2\n\0"u8;

    private enum Standing
    {
        Missing,
        Broken,

        /// <summary>Whole, and written after its file: the file wins whenever it reads without repair.</summary>
        Behind,

        /// <summary>Whole, and written before its file: it holds the last write that reached the disk.</summary>
        Ahead,
    }

    public static string CopyPath(string path) => path + ".copy";

    /// <summary>
    /// Replaces the copy, then the file. A failure throws: when the copy is refused, both stay as they were; when the file is,
    /// the copy already holds the new contents.
    /// </summary>
    /// <param name="path">The file.</param>
    /// <param name="contents">What it is to hold.</param>
    /// <param name="unixMode">
    /// Outside Windows, the permissions that the file and its copy have from the moment they exist.
    /// </param>
    public static void Write(string path, ReadOnlySpan<byte> contents, UnixFileMode? unixMode = null)
    {
        var copy = new byte[Tag.Length + DigestSize + contents.Length];
        Tag.CopyTo(copy);
        SHA256.HashData(contents, copy.AsSpan(Tag.Length));
        contents.CopyTo(copy.AsSpan(Tag.Length + DigestSize));
        AtomicFile.Write(CopyPath(path), copy, unixMode);
        AtomicFile.Write(path, contents, unixMode);
    }

    public static void Delete(string path)
    {
        File.Delete(CopyPath(path));
        File.Delete(path);
    }

    /// <summary>The contents as <paramref name="decode"/> makes them; see the overload with a repair.</summary>
    public static Reading<T> Read<T>(string path, Func<byte[], T> decode)
        where T : class => Read(path, decode, _ => []);

    /// <summary>
    /// The last contents that reached the disk whole, as <paramref name="decode"/> makes them and <paramref name="repair"/>
    /// mends them. That is the copy while its digest holds, unless an earlier game wrote it after the file, when the file comes
    /// first as long as it reads without repair. A candidate that needs a repair gives way to one that needs none, except to a
    /// file behind a copy of this game's. When nothing whole is left, a damaged copy whose contents still decode is the last
    /// resort. A file that cannot be decoded or read, or a folder in its place, is set aside, and so is a damaged copy that
    /// has to be read.
    /// </summary>
    /// <param name="decode">Throws on contents that are no such value.</param>
    /// <param name="repair">Brings what no writer writes back to what one does, and tells each change.</param>
    public static Reading<T> Read<T>(string path, Func<byte[], T> decode, Func<T, IReadOnlyList<string>> repair)
        where T : class
    {
        var (standing, copy) = ReadCopy(path);
        var contents = ReadWhole(path, out var damage);
        var file = contents is null ? null : Candidate<T>.Of(contents, decode, repair, out damage);
        if (damage is not null)
            damage += SetAside(path);

        var fromCopy = copy is null || (contents is not null && contents.AsSpan().SequenceEqual(copy))
            ? null
            : Candidate<T>.Of(copy, decode, repair, out _);
        var chosen = standing switch
        {
            Standing.Ahead => fromCopy ?? file,
            Standing.Behind => new[] { file, fromCopy }.FirstOrDefault(candidate => candidate?.Repairs.Count == 0) ??
                file ?? fromCopy,
            _ => file,
        };

        if (chosen is null && standing == Standing.Broken && copy is not null)
        {
            chosen = fromCopy;
            if (SetAside(CopyPath(path)) is { } failure)
                damage = $"{damage} The damaged copy is read.{failure}".Trim();
        }

        return chosen is null
            ? new(null, damage, IsFromCopy: false)
            : new(chosen.Value, damage, IsFromCopy: ReferenceEquals(chosen, fromCopy)) { Repairs = chosen.Repairs };
    }

    /// <summary>
    /// How the copy stands, with its contents: those after the digest, which for a broken copy are only a last resort, or null
    /// when it is missing, cannot be read or is too short to hold any.
    /// </summary>
    private static (Standing, byte[]?) ReadCopy(string path)
    {
        var copyPath = CopyPath(path);
        var copy = ReadWhole(copyPath, out var damage);
        if (damage is not null)
            _ = SetAside(copyPath);
        if (copy is null)
            return (damage is null ? Standing.Missing : Standing.Broken, null);

        var isTagged = copy.AsSpan().StartsWith(Tag);
        var start = isTagged ? Tag.Length : 0;
        if (copy.Length < start + DigestSize)
            return (Standing.Broken, null);
        var contents = copy[(start + DigestSize)..];
        if (!SHA256.HashData(contents).AsSpan().SequenceEqual(copy.AsSpan(start, DigestSize)))
            return (Standing.Broken, contents);
        return (isTagged ? Standing.Ahead : Standing.Behind, contents);
    }

    /// <summary>
    /// A file's bytes; null when it is missing, or when it cannot be read, which <paramref name="damage"/> tells.
    /// </summary>
    private static byte[]? ReadWhole(string path, out string? damage)
    {
        damage = null;
        try
        {
            if (Directory.Exists(path))
                throw new IOException($"A folder stands in the place of '{Path.GetFileName(path)}'.");
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            damage = error.Message;
            return null;
        }
    }

    /// <summary>
    /// Moves the file out of the way of the next write, which could not replace a folder, and would destroy what is left of a
    /// file. Tells why it cannot be, when it cannot.
    /// </summary>
    private static string? SetAside(string path)
    {
        try
        {
            AtomicFile.SetAside(path);
            return null;
        }
        catch (Exception failure) when (AtomicFile.IsFileError(failure))
        {
            return $" It cannot be set aside: {failure.Message}";
        }
    }

    /// <summary>What was read; <see cref="Damage"/> tells why the file itself was refused, when it was.</summary>
    /// <param name="IsFromCopy">Whether the value is the copy's, where the file was damaged, missing or behind it.</param>
    public readonly record struct Reading<T>(T? Value, string? Damage, bool IsFromCopy)
        where T : class
    {
        /// <summary>What the repair changed in the value, one line for each change.</summary>
        public IReadOnlyList<string> Repairs { get; init; } = [];
    }

    /// <summary>Contents that decode, repaired, with what the repair changed.</summary>
    private sealed class Candidate<T>(T value, IReadOnlyList<string> repairs)
    {
        public T Value { get; } = value;

        public IReadOnlyList<string> Repairs { get; } = repairs;

        public static Candidate<T>? Of(
            byte[] contents, Func<byte[], T> decode, Func<T, IReadOnlyList<string>> repair, out string? damage)
        {
            T value;
            try
            {
                value = decode(contents);
            }
            catch (Exception error)
            {
                damage = error.Message;
                return null;
            }

            damage = null;
            return new(value, repair(value));
        }
    }
}
