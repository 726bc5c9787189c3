/*
 * Plain reason values with no logic; the members take their numbers from zero in the order
 * written, so inserting or moving one renumbers those after it.
 */
namespace Kitchen.Boards;

/// <summary>Why the board's input is switched on or off.</summary>
public enum InputChangingReason
{
    LevelStarted,
    TargetsCompleted,
    LimitationReached,
    ExitLevelPopupOpened,
    ExitLevelPopupClosed,
    AdditionalMovesBought,
    HammerSelected,
    HammerUnselected,
    WhiskAnimationStarted,
    WhiskAnimationCompleted,
    GloveSelected,
    GloveUnselected,
    BurnerSelected,
    BurnerUnselected,
    HitStarted,
    MoveCompleted,
    ShuffleStarted,
    ShuffleCompleted,
    SwapAnimationCompleted,
}
