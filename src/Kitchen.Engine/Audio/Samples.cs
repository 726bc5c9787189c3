using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kitchen.Engine;

/// <summary>
/// An event's samples, 16-bit stereo frames at the mixer's rate: held in memory, or read from their file a little at a time as
/// they are played, for music and other long loops.
/// </summary>
public sealed class Samples
{
    private const int BytesPerFrame = Mixer.Channels * sizeof(short);

    private readonly short[]? _held;
    private readonly SafeFileHandle? _file;

    private Samples(short[]? held, SafeFileHandle? file, int frames)
    {
        (_held, _file, Frames) = (held, file, frames);
        Span<short> first = stackalloc short[Mixer.Channels];
        First = Read(0, first) is { Length: >= Mixer.Channels } read ? (read[0], read[1]) : default;
    }

    public int Frames { get; }

    /// <summary>The frame that a loop's last one leads back to.</summary>
    internal (short Left, short Right) First { get; }

    /// <summary>Whether frames are read into a voice's own buffer; else <see cref="Read"/> gives the held ones.</summary>
    internal bool IsStreamed => _file is not null;

    public static implicit operator Samples(byte[] bytes) =>
        new([.. MemoryMarshal.Cast<byte, short>(bytes.AsSpan(0, bytes.Length / BytesPerFrame * BytesPerFrame))], null,
            bytes.Length / BytesPerFrame);

    /// <summary>Samples that stay in their file, which must stay open for as long as any voice plays them.</summary>
    public static Samples Streamed(SafeFileHandle file) => new(null, file, (int)(RandomAccess.GetLength(file) / BytesPerFrame));

    /// <summary>
    /// The frames from the given one on: all the rest of those held, or as many as the buffer takes of a file's. Safe on any
    /// thread.
    /// </summary>
    internal ReadOnlySpan<short> Read(int frame, Span<short> buffer)
    {
        if (_held is not null)
            return _held.AsSpan(Math.Min(frame * Mixer.Channels, _held.Length));

        var bytes = MemoryMarshal.AsBytes(buffer[..(buffer.Length / Mixer.Channels * Mixer.Channels)]);
        var read = RandomAccess.Read(_file!, bytes, (long)frame * BytesPerFrame);
        return buffer[..(read / BytesPerFrame * Mixer.Channels)];
    }
}
