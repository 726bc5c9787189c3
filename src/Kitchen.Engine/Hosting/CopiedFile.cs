using System.Security.Cryptography;

namespace Kitchen.Engine;

/// <summary>
/// A file with a copy beside it that carries its own digest, so that damage to the file costs nothing while the copy is whole,
/// and damage to both costs no more than the file alone would have.
/// </summary>
public static class CopiedFile
{
    private const int DigestSize = SHA256.HashSizeInBytes;

    public static string CopyPath(string path) => path + ".copy";

    /// <summary>Replaces the file, then its copy. A failure throws and leaves the copy at the last write that finished.</summary>
    /// <param name="path">The file.</param>
    /// <param name="contents">What it is to hold.</param>
    /// <param name="unixMode">
    /// Outside Windows, the permissions that the file and its copy have from the moment they exist.
    /// </param>
    public static void Write(string path, ReadOnlySpan<byte> contents, UnixFileMode? unixMode = null)
    {
        AtomicFile.Write(path, contents, unixMode);
        var copy = new byte[DigestSize + contents.Length];
        SHA256.HashData(contents, copy);
        contents.CopyTo(copy.AsSpan(DigestSize));
        AtomicFile.Write(CopyPath(path), copy, unixMode);
    }

    public static void Delete(string path)
    {
        File.Delete(path);
        File.Delete(CopyPath(path));
    }

    /// <summary>
    /// The file's contents as <paramref name="decode"/> makes them, or the copy's when the file differs from a whole copy: it is
    /// damaged, or a write stopped before its copy, which then holds the last write that finished. A file that cannot be
    /// decoded or read, or a folder in its place, is set aside. <paramref name="decode"/> throws on contents that are damaged.
    /// </summary>
    public static Reading<T> Read<T>(string path, Func<byte[], T> decode)
        where T : class
    {
        var copy = ReadCopy(path);
        var contents = ReadWhole(path, out var damage);
        var record = contents is null ? null : TryDecode(contents, decode, out damage);
        if (damage is not null)
            SetAside(path, ref damage);
        if (copy is not null && (contents is null || !contents.AsSpan().SequenceEqual(copy)) &&
            TryDecode(copy, decode, out _) is { } kept)
        {
            return new(kept, damage, IsFromCopy: true);
        }
        return new(record, damage, IsFromCopy: false);
    }

    /// <summary>The copy's contents, or null when it is missing, cannot be read or does not match its digest.</summary>
    private static byte[]? ReadCopy(string path)
    {
        var copyPath = CopyPath(path);
        var copy = ReadWhole(copyPath, out var damage);
        if (damage is not null)
            SetAside(copyPath, ref damage);
        if (copy is null || copy.Length < DigestSize)
            return null;
        var contents = copy[DigestSize..];
        return SHA256.HashData(contents).AsSpan().SequenceEqual(copy.AsSpan(0, DigestSize)) ? contents : null;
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

    // Out of the way of the next write, which could not replace a folder, and would destroy what is left of a file.
    private static void SetAside(string path, ref string damage)
    {
        try
        {
            AtomicFile.SetAside(path);
        }
        catch (Exception failure) when (AtomicFile.IsFileError(failure))
        {
            damage += $" It cannot be set aside: {failure.Message}";
        }
    }

    private static T? TryDecode<T>(byte[] contents, Func<byte[], T> decode, out string? damage)
        where T : class
    {
        try
        {
            damage = null;
            return decode(contents);
        }
        catch (Exception error)
        {
            damage = error.Message;
            return null;
        }
    }

    /// <summary>What was read; <see cref="Damage"/> tells why the file itself was refused, when it was.</summary>
    public readonly record struct Reading<T>(T? Value, string? Damage, bool IsFromCopy)
        where T : class;
}
