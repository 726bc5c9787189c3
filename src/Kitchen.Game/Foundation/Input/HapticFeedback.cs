namespace Kitchen.Foundation;

public enum HapticFeedbackType
{
    Light = 1519,
    Heavy = 1520,
    Double = 1521,
}

/// <summary>Where the game asks for a buzz. A desktop has nothing to shake, so nothing happens.</summary>
public static class HapticFeedback
{
    public static void Vibrate(HapticFeedbackType type)
    {
    }
}
