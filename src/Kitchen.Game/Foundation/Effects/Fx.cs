namespace Kitchen.Foundation;

/// <summary>One entry of the effect catalogue.</summary>
public sealed class Fx
{
    public Template? Template { get; set; }

    public EffectGroup Group { get; set; } = EffectGroups.Core;

    /// <summary>How many instances the warm-up makes.</summary>
    public int InstancesCount { get; set; } = 1;

    public string Name => Template?.Name ?? "";
}
