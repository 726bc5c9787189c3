namespace Kitchen.Mechanics;

/// <summary>A customer's mood; a larger value is angrier.</summary>
public enum CustomerEmotion
{
    Excited = 1,
    Happy,
    Neutral,
    Frustrated,
    Angry,
}
