using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The meter's sauce, which strikes every free chip of one colour. The blasts of other sauces leave it alone.</summary>
public sealed class SecretSauceChip(byte index) : SauceChip(index, Recycler.Get<SecretSauceChipView>())
{
    /// <summary>Seconds from its hit until the first spark sets out.</summary>
    public const float SecretSauceActivationDelay = 0.35f;

    /// <summary>Seconds between one spark and the next.</summary>
    public const float SecretSauceSpawnDelay = 0.05f;

    /// <summary>Seconds that a spark flies.</summary>
    public const float SecretSauceSpawnDuration = 0.45f;

    private const float BusyAfterStrike = 0.2f;

    private List<ColoredChip> _hitChips = [];

    public override BonusType BonusType => BonusType.SecretSauce;

    public SecretSauceChipView View => (SecretSauceChipView)BaseView;

    /// <summary>Seconds from its hit until its targets are struck.</summary>
    public float StrikeDelay => _hitChips.Count * SecretSauceSpawnDelay + SecretSauceSpawnDuration + SecretSauceActivationDelay;

    /// <summary>Chooses its targets, in random order: the uncovered chips of the colour that nothing is hitting yet.</summary>
    public IReadOnlyList<ColoredChip> GetHitChips(ChipColor color) => _hitChips = Board.Chips.Values
        .OfType<ColoredChip>()
        .Where(chip => chip.Color == color && !HitManager.HittingIndices.Contains(chip.Index)
            && !Board.HasLayeredChipModifier(chip.Index))
        .Shuffled();

    public override void Hit(HitData hitData)
    {
        if (hitData.Source is HitSource.BombSauce or HitSource.LavaSauce or HitSource.ComboSauce)
            return;

        Board.ForgetChip(this);
        FallManager.SetEmploymentDuration(Index, StrikeDelay + BusyAfterStrike);
        Board.StartChipDestroyAnimation(this, hitData.Source);
        View.PlayActivationAnimation(hitData.Delay, _hitChips, () => Board.CompleteDestroyChipAnimation(this)).Forget();
    }

    /// <summary>A spark flies in from the meter, and the sauce appears where it lands.</summary>
    public Tween PlaySpawnFromIndicator() => Tween.Sequence()
        .Append(Recycler.Get<SecretSauceActionFx>().SetParent(SecretSauceManager.Container).PlayActionFxAnimation(View.Position))
        .Append(PlaySpawnBonusAnimation());
}
