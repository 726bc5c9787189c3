using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Kitchen.Foundation;

/// <summary>Digests and shortens texts.</summary>
public static class StringExtensions
{
    /// <summary>The MD5 digest of the text's UTF-8 bytes, as 32 lowercase hexadecimal digits.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "The digest names the saved data files; it guards nothing.")]
    public static string ToMD5(this string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The text's first <paramref name="length"/> characters, or all of a shorter text.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? Trim(this string? value, int length) => value?[..Math.Min(value.Length, length)];

    /// <summary>The text without any of the listed texts, removed in their order.</summary>
    public static string Cut(this string text, IEnumerable<string> unwanted) =>
        unwanted.Aggregate(text, (rest, each) => rest.Replace(each, ""));
}
