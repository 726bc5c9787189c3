namespace Kitchen.Mechanics;

/// <summary>Which of a mood's idle clips a figure plays.</summary>
public enum CustomerBehavior
{
    Behavior1 = 1,
    Behavior2,
    Behavior3,
}
