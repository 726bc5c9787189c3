namespace Kitchen.Tutorials;

/// <summary>What the hand can show on one spot. Each name is that of a clip.</summary>
public enum TutorialHandAnimationType
{
    Click,
    DoubleClick,
    SwapLeft,
    SwapLeftLong,
    SwapRight,
    SwapRightLong,
}
