namespace Kitchen.Bonuses;

/// <summary>The glow around a bomb that the burner has just made.</summary>
[Clips(Hide)]
public sealed class BombSauceAuraFxView : RigFxView
{
    private const string Hide = "Hide";

    protected override string InitClip => Hide;
}
