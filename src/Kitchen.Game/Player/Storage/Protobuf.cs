using ProtoBuf;
using ProtoBuf.Meta;

namespace Kitchen.Player;

/// <summary>The encoding of every data file and catalogue: one record with no header, its zero fields left out.</summary>
public static class Protobuf
{
    // A date keeps its kind, universal or local, in field 3 of its nested form; an unspecified date leaves the field out, and
    // so does the earliest or latest date. The switch must be thrown before the first record is encoded or decoded.
    static Protobuf() => RuntimeTypeModel.Default.IncludeDateTimeKind = true;

    public static byte[] Encode<T>(T record)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, record);
        return stream.ToArray();
    }

    /// <summary>Reads the fields over a new record. Bytes that are no such record may throw any type of error.</summary>
    public static T Decode<T>(byte[] bytes)
        where T : class, new() => Serializer.Deserialize(bytes.AsSpan(), new T());
}
