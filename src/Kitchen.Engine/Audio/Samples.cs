using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kitchen.Engine;

/// <summary>
/// An event's samples, 16-bit stereo frames at the mixer's rate: held in memory, or decoded from their coded file a little at a
/// time as they are played, for music and other long loops.
/// </summary>
public sealed class Samples
{
    private const int BytesPerFrame = Mixer.Channels * sizeof(short);

    private readonly short[]? _held;
    private readonly CodedSamples.Source? _coded;
    private readonly int _skipped;
    private FrameReader? _heldReader;

    private Samples(short[]? held, int frames, CodedSamples.Source? coded = null, int skipped = 0)
    {
        (_held, Frames, _coded, _skipped) = (held, frames, coded, skipped);
        Span<short> first = stackalloc short[Mixer.Channels];
        First = NewReader()(0, first) is { Length: >= Mixer.Channels } read ? (read[0], read[1]) : default;
    }

    public int Frames { get; }

    /// <summary>The frame that a loop's last one leads back to.</summary>
    internal (short Left, short Right) First { get; }

    /// <summary>Whether frames are decoded into a voice's own buffer; else its reader gives the held ones.</summary>
    internal bool IsStreamed => _held is null;

    public static implicit operator Samples(byte[] bytes) =>
        new([.. MemoryMarshal.Cast<byte, short>(bytes.AsSpan(0, bytes.Length / BytesPerFrame * BytesPerFrame))],
            bytes.Length / BytesPerFrame);

    /// <summary>
    /// Samples that stay in their file of <see cref="CodedSamples"/>, which must stay open for as long as any voice plays them;
    /// each voice decodes as it plays.
    /// </summary>
    public static Samples Streamed(SafeFileHandle file)
    {
        var source = CodedSamples.Of(file);
        var (frames, skipped) = CodedSamples.ReadHeader(source);
        return new Samples(null, frames, source, skipped);
    }

    /// <summary>
    /// What a voice reads its frames with: for streamed samples a decoder of its own, which reads as many as the buffer takes;
    /// for held ones, all those from the given frame on. Safe on any thread.
    /// </summary>
    internal FrameReader NewReader() =>
        _held is not null
            ? _heldReader ??= (frame, _) => _held.AsSpan(Math.Min(frame * Mixer.Channels, _held.Length))
            : new CodedSamples.Reader(_coded!, Frames, _skipped).Read;
}

/// <summary>Gives the frames from the given one on, into the buffer or straight from where they are held.</summary>
internal delegate ReadOnlySpan<short> FrameReader(int frame, Span<short> buffer);
