using System.Diagnostics.CodeAnalysis;
using Microsoft.Win32.SafeHandles;

namespace Kitchen.Engine;

/// <summary>
/// The compiled sounds: an index of events, and each event's samples, read when it is first heard. Given a way to open the
/// resources, loops are played from their files.
/// </summary>
public sealed class SoundBank(
    IEnumerable<SoundEvent> events, Func<string, byte[]> readResource, Func<string, SafeFileHandle>? openResource = null)
{
    public const string IndexResource = "Sound/Index";

    private readonly Dictionary<string, SoundEvent> _events = events.ToDictionary(sound => sound.Path);
    private readonly Dictionary<string, Samples> _samples = [];

    /// <summary>The resource that holds an event's samples: 16-bit stereo frames at the mixer's rate.</summary>
    public static string SamplesResource(string eventPath) => "Sound/" + eventPath[SoundEvent.PathPrefix.Length..];

    public static SoundBank Open(Func<string, byte[]> readResource, Func<string, SafeFileHandle>? openResource = null)
    {
        using var reader = new BinaryReader(new MemoryStream(readResource(IndexResource)));
        var events = new SoundEvent[reader.ReadInt32()];
        for (var i = 0; i < events.Length; i++)
        {
            events[i] = new SoundEvent(reader.ReadString(), reader.ReadString())
            {
                Loops = reader.ReadBoolean(),
                FadeIn = reader.ReadSingle(),
                FadeOut = reader.ReadSingle(),
                Voices = reader.ReadInt32(),
                Gap = reader.ReadSingle(),
                Vary = reader.ReadSingle(),
            };
        }

        return new SoundBank(events, readResource, openResource);
    }

    /// <summary>The index in the form that <see cref="Open"/> reads.</summary>
    public static byte[] WriteIndex(IReadOnlyCollection<SoundEvent> events)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(events.Count);
        foreach (var sound in events)
        {
            writer.Write(sound.Path);
            writer.Write(sound.Bus);
            writer.Write(sound.Loops);
            writer.Write(sound.FadeIn);
            writer.Write(sound.FadeOut);
            writer.Write(sound.Voices);
            writer.Write(sound.Gap);
            writer.Write(sound.Vary);
        }

        return stream.ToArray();
    }

    public bool TryFind(string path, [NotNullWhen(true)] out SoundEvent? sound) => _events.TryGetValue(path, out sound);

    /// <summary>
    /// An event's samples. Loops are large and start seldom: they stay in their files where they can, and otherwise only their
    /// voices keep them in memory.
    /// </summary>
    public Samples Samples(SoundEvent sound)
    {
        if (_samples.TryGetValue(sound.Path, out var samples))
            return samples;

        var resource = SamplesResource(sound.Path);
        if (sound.Loops && openResource is not null)
            return _samples[sound.Path] = Engine.Samples.Streamed(openResource(resource));

        samples = readResource(resource);
        if (!sound.Loops)
            _samples[sound.Path] = samples;
        return samples;
    }
}
