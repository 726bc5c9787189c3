using Kitchen.Bonuses;

namespace Kitchen.Boards;

/// <summary>A chip that falls into empty cells.</summary>
public interface IFallable
{
    void ChangeIndexByFalling(byte newIndex);

    void PlayFallCompleteAnimation(byte currentIndex, byte fallHeight);
}

/// <summary>A chip that joins chains.</summary>
public interface ISelectable
{
    void OnSelected();

    /// <summary>The player backed out of this chip.</summary>
    void OnRemoved();

    /// <summary>The chain was let go.</summary>
    void OnUnselected();

    /// <summary>Flies to the cell on which a long chain gathers.</summary>
    Tween PlayMoveToBonusAnimation(byte finishIndex);

    void PlayHintAnimation();
}

/// <summary>A chip that lights up when a sauce in the chain being drawn would hit it.</summary>
public interface IBonusAffectable
{
    void PlayBonusHintAnimation();

    void StopBonusHintAnimation();
}

/// <summary>A chip that the hammer can strike.</summary>
public interface IHammerAffectable
{
    void AffectByHammer();
}

/// <summary>A chip that the glove can swap.</summary>
public interface ISwappable
{
    void ChangeIndexBySwapping(byte newIndex);

    void PlayColorOnSwapAnimation(Color color, float duration);

    void PlaySelectedForSwapAnimation();

    void StopSelectedForSwapAnimation();
}

/// <summary>A chip that a reshuffle moves.</summary>
public interface IShufflable
{
    void ChangeIndexByShuffling(byte newIndex);
}

/// <summary>A chip that refuses chains, and shows it when touched.</summary>
public interface IBlockable
{
    void PlayBlockAnimation();
}

/// <summary>A sauce.</summary>
public interface IBonus
{
    BonusType BonusType { get; }

    void SetSpawnBonusAnimationParameters();

    Tween PlaySpawnBonusAnimation();
}
