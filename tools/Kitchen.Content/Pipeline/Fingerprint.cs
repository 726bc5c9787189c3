using System.Collections;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Kitchen.Content;

/// <summary>Makes the keys under which results are cached: a key changes whenever anything it was made from does.</summary>
public static class Fingerprint
{
    private static readonly ConcurrentDictionary<string, string> _ofCode = new();

    /// <summary>Sequences count by their items and everything else by its text, which must therefore tell values apart.</summary>
    public static string Of(params IEnumerable<object?> ingredients) =>
        OfBytes(Encoding.UTF8.GetBytes(string.Join('\0', ingredients.Select(ingredient => ingredient switch
        {
            byte[] bytes => OfBytes(bytes),
            DataNode data => OfBytes(data.ToBytes()),
            IEnumerable items and not string => Of(items.Cast<object?>()),
            _ => ingredient,
        }))));

    public static string OfBytes(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    /// <summary>
    /// Stands for the compiler's own source text in one of its folders, such as "Art". A step puts it in its keys so that its
    /// results are remade when its code is edited, but not when the rest of the program is merely recompiled.
    /// </summary>
    public static string OfCode(string folder) => _ofCode.GetOrAdd(folder, static folder =>
    {
        var assembly = typeof(Fingerprint).Assembly;
        var names = assembly.GetManifestResourceNames()
            .Where(name => name.Replace('\\', '/').StartsWith($"Code/{folder}/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToList();
        if (names.Count == 0)
            throw new ArgumentException($"The compiler has no folder '{folder}'.", nameof(folder));
        return Of(names.Select(name => Encoding.UTF8.GetString(Embedded.Read(name))));
    });
}
