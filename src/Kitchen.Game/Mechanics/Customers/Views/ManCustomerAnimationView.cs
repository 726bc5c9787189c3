/*
 * Turns a man's customer type into the skin name for the base view.
 */
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Mechanics;

/// <summary>The figure of the man, in three looks.</summary>
public sealed class ManCustomerAnimationView : CustomerAnimationView
{
    /// <summary>
    /// ManPunk gives "Punk"; any type without an arm throws.
    /// </summary>
    protected override string GetSkinName(CustomerType type) => type switch
    {
        CustomerType.ManCasual => "Casual",
        CustomerType.ManPunk => "Punk",
        CustomerType.ManOffice => "Office",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
