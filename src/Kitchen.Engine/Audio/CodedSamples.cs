using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using Concentus.Structs;
using Microsoft.Win32.SafeHandles;

namespace Kitchen.Engine;

/// <summary>
/// A loop's samples as the content compiler codes them, and a reader that decodes them as they are played.
/// </summary>
/// <remarks>
/// The file begins with the number of frames and the number of decoded frames that come before the first; packets of
/// <see cref="PacketFrames"/> frames follow, each after its length in two bytes. The codec is told it runs at 48 kHz and is
/// handed our frames as they are, so that every decoded frame is one of ours and a loop keeps its exact length. The frames
/// before the first are the loop's own end, so that the decoder has settled into the music by the time the loop begins, and
/// the end is followed by at least <see cref="SeamFrames"/> of the beginning, for the way round.
/// </remarks>
public static class CodedSamples
{
    /// <summary>The rate that the codec is told of.</summary>
    public const int CodecRate = 48000;

    public const int PacketFrames = 960;

    /// <summary>The size of the longest packet that the codec makes.</summary>
    public const int LargestPacket = 1275;

    public const int HeaderSize = 2 * sizeof(int);

    /// <summary>
    /// The frames over which a loop fades into its beginning as it goes round; at least so many follow its end.
    /// </summary>
    public const int SeamFrames = PacketFrames;

    /// <summary>Reads the bytes from the given place on into the buffer, and gives how many it read.</summary>
    internal delegate int Source(Span<byte> buffer, long offset);

    internal static Source Of(SafeFileHandle file) => (buffer, offset) => RandomAccess.Read(file, buffer, offset);

    /// <summary>The number of frames, and of decoded frames before the first.</summary>
    internal static (int Frames, int Skipped) ReadHeader(Source source)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        if (source(header, 0) < HeaderSize)
            throw new ContentException("A coded sound is damaged.");
        var (frames, skipped) =
            (BinaryPrimitives.ReadInt32LittleEndian(header), BinaryPrimitives.ReadInt32LittleEndian(header[sizeof(int)..]));
        return frames >= 0 && skipped >= 0 ? (frames, skipped) : throw new ContentException("A coded sound is damaged.");
    }

    /// <summary>
    /// Decodes one playing of a coded file, onwards from any frame; going back starts again from the beginning. Not safe on
    /// two threads at once: each voice has its own.
    /// </summary>
    [SuppressMessage("Reliability", "CA1001", Justification = "The managed decoder holds only memory, and goes with its voice.")]
    internal sealed class Reader(Source source, int frames, int skipped)
    {
        // The managed decoder, where the codec's factory would take a native library if one happened to be installed: every
        // machine then decodes alike.
#pragma warning disable CS0618
        private readonly OpusDecoder _decoder = new(CodecRate, Mixer.Channels);
#pragma warning restore CS0618
        private readonly byte[] _coded = new byte[4 * (LargestPacket + sizeof(ushort))];
        private readonly short[] _packet = new short[PacketFrames * Mixer.Channels];
        private long _offset;
        private int _codedStart;
        private int _codedLength;

        // The decoded packet holds the frames from _packetStart on, _packetLength of them; frames count from the loop's first.
        private int _packetStart;
        private int _packetLength;

        // The beginning as the decoder went on into it from the end, the last time round.
        private readonly short[] _seam = new short[SeamFrames * Mixer.Channels];
        private int _seamLength;

        /// <summary>
        /// The frames from the given one on, as many as the buffer takes, fewer at the end. Going round from the last frame to
        /// the first, the decoder goes on into the beginning as it was coded after the end, and fades from that into the
        /// beginning as it was coded at the start: the seam is as smooth as any other frame.
        /// </summary>
        public ReadOnlySpan<short> Read(int frame, Span<short> buffer)
        {
            if (frame < _packetStart || _offset == 0)
            {
                _seamLength = _offset != 0 && _packetStart + _packetLength >= frames ? Decode(frames, _seam) : 0;
                Restart();
            }

            var wanted = Math.Clamp(frames - frame, 0, buffer.Length / Mixer.Channels) * Mixer.Channels;
            var read = buffer[..(Decode(frame, buffer[..wanted]) * Mixer.Channels)];
            for (var at = frame; at < _seamLength && at - frame < read.Length / Mixer.Channels; at++)
            {
                var weight = (at + 1f) / (SeamFrames + 1);
                for (var channel = 0; channel < Mixer.Channels; channel++)
                {
                    ref var sample = ref read[(at - frame) * Mixer.Channels + channel];
                    sample = (short)MathF.Round(float.Lerp(_seam[at * Mixer.Channels + channel], sample, weight));
                }
            }

            return read;
        }

        /// <summary>Decodes frames from the given one on into the buffer, and gives how many.</summary>
        private int Decode(int frame, Span<short> buffer)
        {
            var wanted = buffer.Length / Mixer.Channels;
            var filled = 0;
            while (filled < wanted)
            {
                var at = frame + filled;
                if (at >= _packetStart + _packetLength && !DecodeNext())
                    break;
                if (at < _packetStart + _packetLength)
                {
                    var count = Math.Min(wanted - filled, _packetStart + _packetLength - at);
                    var from = (at - _packetStart) * Mixer.Channels;
                    _packet.AsSpan(from, count * Mixer.Channels).CopyTo(buffer[(filled * Mixer.Channels)..]);
                    filled += count;
                }
            }

            return filled;
        }

        private void Restart()
        {
            _decoder.ResetState();
            (_offset, _codedStart, _codedLength) = (HeaderSize, 0, 0);
            (_packetStart, _packetLength) = (-skipped, 0);
        }

        private bool DecodeNext()
        {
            if (!Fill(sizeof(ushort)))
                return false;
            var length = BinaryPrimitives.ReadUInt16LittleEndian(_coded.AsSpan(_codedStart));
            if (length > LargestPacket || !Fill(sizeof(ushort) + length))
                return false;

            var decoded = _decoder.Decode(_coded.AsSpan(_codedStart + sizeof(ushort), length), _packet, PacketFrames, false);
            _codedStart += sizeof(ushort) + length;
            _codedLength -= sizeof(ushort) + length;
            _packetStart += _packetLength;
            _packetLength = decoded;
            return decoded > 0;
        }

        /// <summary>Whether the next bytes of the file, as many as given, are in the buffer.</summary>
        private bool Fill(int needed)
        {
            if (_codedLength >= needed)
                return true;

            _coded.AsSpan(_codedStart, _codedLength).CopyTo(_coded);
            _codedStart = 0;
            var read = source(_coded.AsSpan(_codedLength), _offset);
            _offset += read;
            _codedLength += read;
            return _codedLength >= needed;
        }
    }
}
