/*
 * Fills a goal row with an icon and a fixed count, from either a customer total or a target
 * record.
 */
using Kitchen.UI;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Mechanics;

/// <summary>A goal as the level's record asks for it, before any progress.</summary>
public abstract class TargetCountView : TargetView
{
    [Bind] public Text CountText { get; private set; } = null!;

    /// <summary>
    /// Listing the count here makes it fade with the icon and regain full alpha on release.
    /// </summary>
    protected override Renderer[] Parts => [IconSprite, CountText];

    public void Init(int customersCount) => Show(CustomerOrdersTarget.Icon, customersCount);

    public void Init(TargetData targetData)
    {
        // An unlisted type throws before the row changes; customer goals use the other overload.
        var icon = targetData.TargetType switch
        {
            TargetType.SaltShaker => SaltShakerChipTarget.Icon,
            TargetType.ToGoBag => ToGoBagChipTarget.Icon,
            TargetType.Tablecloth => TableclothTarget.Icon,
            _ => throw new ArgumentOutOfRangeException(nameof(targetData), targetData.TargetType, "Not a chip target."),
        };
        Show(icon, targetData.Count);
    }

    private void Show(string icon, int count)
    {
        IconSprite.SetSprite(icon);
        CountText.Value = $"x{count}";
    }
}
