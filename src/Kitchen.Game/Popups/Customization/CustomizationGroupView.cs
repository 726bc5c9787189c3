using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>The row of a group's regular looks.</summary>
public sealed class CustomizationGroupView : LookRow
{
    /// <summary>Look 0 is how the group was found: broken, or not there at all.</summary>
    public const byte FirstOfferedLook = 1;

    public void Init(List<CustomizationData> looks) => Offer(looks, FirstOfferedLook);
}
