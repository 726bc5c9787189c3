namespace Kitchen.Boards;

/// <summary>One hit on one cell. Cells that are left out stand for the hit cell itself.</summary>
public readonly struct HitData(
    HitSource source,
    float delay,
    byte hitIndex,
    byte fromHitIndex = Cells.None,
    byte translationIndex = Cells.None,
    byte additionalParameter = 0)
{
    public HitSource Source { get; } = source;

    /// <summary>Seconds from now until the receiver reacts.</summary>
    public float Delay { get; } = delay;

    public byte HitIndex { get; } = hitIndex;

    /// <summary>Where the hit comes from: a sauce's cell or the centre of its blast.</summary>
    public byte FromHitIndex { get; } = fromHitIndex == Cells.None ? hitIndex : fromHitIndex;

    /// <summary>Where a sauce that takes this hit acts: in a chain, on the chain's last cell.</summary>
    public byte TranslationIndex { get; } = translationIndex == Cells.None ? hitIndex : translationIndex;

    /// <summary>How sauces of one kind stack in a chain: a bomb's rings, or a lava sauce's extra crosses.</summary>
    public byte AdditionalParameter { get; } = additionalParameter;
}
