namespace Kitchen.Engine;

/// <summary>One round of something a figure does: keys for some of its joints, a face, and perhaps a tool in hand.</summary>
public sealed class Motion : IReadable<Motion>
{
    private static readonly string[] JointNames = Enum.GetNames<Joint>();

    private readonly Keyframes?[] _tracks = new Keyframes?[JointNames.Length];

    /// <summary>Seconds.</summary>
    public float Length { get; set; } = 1;

    /// <summary>Without any, the figure keeps its own eyes and blinks.</summary>
    public Sprite? Eyes { get; set; }

    /// <summary>Shown in turn, evenly through the round.</summary>
    public Sprite[] Mouths { get; set; } = [];

    /// <summary>What the right hand holds.</summary>
    public Sprite? Tool { get; set; }

    public static Motion Read(DataNode node)
    {
        var motion = new Motion();
        DataBinder.Fill(motion, node, JointNames);
        if (motion.Length <= 0)
            throw node.Error("a motion's length must be above 0");

        for (var joint = 0; joint < JointNames.Length; joint++)
        {
            if (node[JointNames[joint]] is { } keys)
                motion._tracks[joint] = Keyframes.Read(keys, ReadTriple, Ease.InOutSine);
        }

        return motion;
    }

    /// <summary>
    /// Moves the joints that this motion has keys for towards where they are at a time, counted over all rounds.
    /// </summary>
    internal void Apply(float time, float weight, Span<Vector3> joints)
    {
        for (var joint = 0; joint < joints.Length; joint++)
        {
            if (_tracks[joint] is { } track)
                joints[joint] = Vector3.Lerp(joints[joint], track.At(time % Length).AsVector3(), weight);
        }
    }

    internal Sprite? MouthAt(float time) =>
        Mouths.Length == 0 ? null : Mouths[(int)(time / Length * Mouths.Length) % Mouths.Length];

    private static Vector4 ReadTriple(Words words) => new(words.Number(), words.Number(), words.Number(), 0);
}
