/*
 * Turns text or records into the Base64 form that the player-data upload carries, and back. Both
 * directions build a fresh cipher through CreateCipher, so they agree only while the settings' key
 * and vector stay the same. Records pass through JSON first, with shared options that write null
 * strings as empty.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kitchen.Online;

/// <summary>The cipher of the player-data upload: UTF-8, AES-256-CBC with the key and vector of the settings, Base64.</summary>
public static class Encryptor
{
    private const int KeyLength = 32;

    /// <summary>
    /// With the relaxed encoder, é stays two UTF-8 bytes instead of becoming a six-character
    /// escape.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new MissingTextAsEmpty() },
    };

    public static string Encrypt(string text)
    {
        using var cipher = CreateCipher();
        // CBC pads to whole 16-byte blocks by default, so 16 bytes of text become 32, or 44 Base64
        // characters.
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), cipher.IV));
    }

    /// <summary>Encrypts the record's JSON text.</summary>
    public static string Encrypt<T>(T record) => Encrypt(JsonSerializer.Serialize(record, Json));

    public static string Decrypt(string text)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(text), cipher.IV));
    }

    public static T? Decrypt<T>(string text) => JsonSerializer.Deserialize<T>(Decrypt(text), Json);

    private static Aes CreateCipher()
    {
        // The cipher would quietly accept a shorter key, which the backend could not read.
        if (GameSparksSettings.EncryptionKey.Length != KeyLength)
            throw new CryptographicException($"The encryption key must have {KeyLength} characters.");

        var cipher = Aes.Create();
        // ASCII gives one byte per character, so 32 characters select AES-256. A vector of any
        // length but 16 throws on assignment.
        cipher.Key = Encoding.ASCII.GetBytes(GameSparksSettings.EncryptionKey);
        cipher.IV = Encoding.ASCII.GetBytes(GameSparksSettings.EncryptionIV);
        return cipher;
    }

    private sealed class MissingTextAsEmpty : JsonConverter<string>
    {
        /// <summary>
        /// Without this the serializer would write null itself and never call Write.
        /// </summary>
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
