using System.Globalization;
using System.Text.Json.Serialization;
using ProtoBuf;

namespace Kitchen.Foundation;

/// <summary>An integer held as its value plus a random offset, so that a balance cannot be found by searching for it.</summary>
[ProtoContract]
public sealed class SafeInt
{
    private const int MaxOffset = 1000;

    public SafeInt()
    {
    }

    public SafeInt(int value) => Value = value;

    /// <summary>Whether the mask is one that a new value draws.</summary>
    public static bool IsOffset(short offset) => offset is >= -MaxOffset and < MaxOffset;

    /// <summary>The value plus <see cref="Offset"/>.</summary>
    [ProtoMember(1)] public int OriginalValue { get; set; }
    [ProtoMember(2)] public short Offset { get; set; } = (short)Rng.Range(-MaxOffset, MaxOffset);

    /// <summary>The plain value. Setting it keeps the offset, whereas the operators draw a new one.</summary>
    [JsonIgnore]
    public int Value
    {
        get => OriginalValue - Offset;
        set => OriginalValue = value + Offset;
    }

    public static SafeInt operator +(SafeInt left, SafeInt right) => new(left.Value + right.Value);

    public static SafeInt operator +(SafeInt left, int right) => new(left.Value + right);

    public static SafeInt operator -(SafeInt left, SafeInt right) => new(left.Value - right.Value);

    public static SafeInt operator *(SafeInt left, SafeInt right) => new(left.Value * right.Value);

    /// <summary>Truncates toward zero and wraps like the other operators; a divisor of 0 gives 0.</summary>
    public static SafeInt operator /(SafeInt left, SafeInt right) =>
        new(right.Value == 0 ? 0 : (int)((long)left.Value / right.Value));

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    // A file leaves out a field that is 0, which must not be filled by the random offset or a new player's balance.
    [ProtoBeforeDeserialization]
    private void ClearBeforeReading() => (OriginalValue, Offset) = (0, 0);
}
