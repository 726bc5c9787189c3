using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Concentus.Enums;
using Concentus.Structs;

namespace Kitchen.Content.Sound;

/// <summary>Codes a loop's frames into the form in which the game streams them; see <see cref="CodedSamples"/>.</summary>
public static class LoopCoding
{
    /// <summary>Bits a second of what the codec takes for 48 kHz, so a little less for our frames.</summary>
    private const int Bitrate = 128_000;

    /// <summary>Frames of the loop's end that are coded before its beginning, for the decoder to settle in.</summary>
    private const int PreRoll = 2 * CodedSamples.PacketFrames;

    /// <summary>The codec, for the cache key: another version codes differently.</summary>
    public static string Version { get; } = typeof(OpusEncoder).Assembly.GetName().Version?.ToString() ?? "";

    public static byte[] Encode(byte[] raw)
    {
        var frames = MemoryMarshal.Cast<byte, short>(raw.AsSpan(0, raw.Length / 4 * 4));
        var count = frames.Length / Mixer.Channels;

        // Managed, so that every machine codes alike: the factory would take a native library where one is installed.
#pragma warning disable CS0618
        var encoder = new OpusEncoder(CodedSamples.CodecRate, Mixer.Channels, OpusApplication.OPUS_APPLICATION_AUDIO)
#pragma warning restore CS0618
        {
            Bitrate = Bitrate,
            Complexity = 10,
            UseVBR = true,
            SignalType = OpusSignal.OPUS_SIGNAL_MUSIC,
        };

        var skipped = count == 0 ? 0 : PreRoll + encoder.Lookahead;
        using var output = new MemoryStream();
        Span<byte> number = stackalloc byte[sizeof(int)];
        foreach (var value in (ReadOnlySpan<int>)[count, skipped])
        {
            BinaryPrimitives.WriteInt32LittleEndian(number, value);
            output.Write(number);
        }

        var input = new short[CodedSamples.PacketFrames * Mixer.Channels];
        var packet = new byte[CodedSamples.LargestPacket + sizeof(ushort)];
        for (var fed = 0; count > 0 && fed < skipped + count + CodedSamples.SeamFrames; fed += CodedSamples.PacketFrames)
        {
            // The frames of the loop in turn, from PreRoll before its first, going round as often as needed.
            for (var i = 0; i < CodedSamples.PacketFrames; i++)
            {
                var frame = ((fed + i - PreRoll) % count + count) % count;
                input[2 * i] = frames[2 * frame];
                input[2 * i + 1] = frames[2 * frame + 1];
            }

            var length = encoder.Encode(
                input, CodedSamples.PacketFrames, packet.AsSpan(sizeof(ushort)), CodedSamples.LargestPacket);
            BinaryPrimitives.WriteUInt16LittleEndian(packet, (ushort)length);
            output.Write(packet, 0, sizeof(ushort) + length);
        }

        return output.ToArray();
    }
}
