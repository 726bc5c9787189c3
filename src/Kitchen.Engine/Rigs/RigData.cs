namespace Kitchen.Engine;

/// <summary>A rig's parts, skins and clips as its file describes them, shared by every <see cref="Rig"/> that shows it.</summary>
public sealed class RigData : IReadable<RigData>
{
    /// <summary>What comes before a rig's name in its resource path.</summary>
    public const string Folder = "Rigs/";

    internal RigData(RigSkin[] skins, IReadOnlyDictionary<string, RigClip> clips) => (Skins, Clips) = (skins, clips);

    public IReadOnlyDictionary<string, RigClip> Clips { get; }

    /// <summary>At least one; the first is worn until another is chosen.</summary>
    internal RigSkin[] Skins { get; }

    public static RigData Load(string name) => Assets.Load<RigData>(Folder + name);

    /// <summary>Reads a rig written in place, or loads the one that a single word names.</summary>
    public static RigData Read(DataNode node) =>
        node.Kind == DataKind.Scalar ? Assets.Load<RigData>(RigReader.PathOf(node)) : new RigReader(node).Read();
}
