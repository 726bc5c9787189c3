namespace Kitchen.Tutorials;

/// <summary>How a lesson's bubble treats the screen behind it and the player's taps.</summary>
[Flags]
public enum BubbleStyle
{
    Plain = 0,

    /// <summary>Dims all that is not highlighted.</summary>
    Dimming = 1,

    DeepDimming = 2 | Dimming,

    /// <summary>Takes every tap, so that what is highlighted can only be looked at.</summary>
    Shield = 4,

    TapToClose = 8,

    /// <summary>Takes no tap at all, so that touches reach the restaurant.</summary>
    Intangible = 16,
}
