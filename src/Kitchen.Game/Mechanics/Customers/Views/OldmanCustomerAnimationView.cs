/*
 * Turns an old man's customer type into the skin name for the base view.
 */
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Mechanics;

/// <summary>The figure of the old man, in three looks.</summary>
public sealed class OldmanCustomerAnimationView : CustomerAnimationView
{
    /// <summary>
    /// OldmanFisher gives "Fisher"; any type without an arm throws.
    /// </summary>
    protected override string GetSkinName(CustomerType type) => type switch
    {
        CustomerType.OldmanCasual => "Casual",
        CustomerType.OldmanFisher => "Fisher",
        CustomerType.OldmanGardener => "Gardener",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
