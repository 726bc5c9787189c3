namespace Kitchen.Engine;

/// <summary>A number that changes as something goes from 0 to 1, written as keys: "0=0, .2=1 outBack, 1=0".</summary>
public sealed class Curve : IReadable<Curve>
{
    private readonly Keyframes _keys;

    private Curve(Keyframes keys) => _keys = keys;

    public static Curve Read(DataNode node) => new(Keyframes.Read(node, words => new Vector4(words.Number()), Ease.Linear));

    public float At(float progress) => _keys.At(progress).X;
}
