/*
 * Turns a woman's customer type into the skin name for the base view.
 */
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Mechanics;

/// <summary>The figure of the woman, in three looks.</summary>
public sealed class WomanCustomerAnimationView : CustomerAnimationView
{
    /// <summary>
    /// WomanFitness gives "Fitness"; any type without an arm here throws.
    /// </summary>
    protected override string GetSkinName(CustomerType type) => type switch
    {
        CustomerType.WomanCasual => "Casual",
        CustomerType.WomanPunk => "Punk",
        CustomerType.WomanFitness => "Fitness",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
