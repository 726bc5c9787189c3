/*
 * Lays out the order lines in a bubble sized to their number, and opens and closes it by scaling
 * the container where other indicators fade.
 */
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>The speech bubble that lists a customer's orders.</summary>
public sealed class CustomerOrdersView : CustomerIndicator
{
    private const float OpenDuration = 0.3f;
    private const float LineSpacing = 0.05f;
    private const float LinePixels = 50;
    private const float RimPixels = 16;

    [Bind] private Node _container = null!;
    [Bind] private Node _ordersContainer = null!;

    [Bind] public SlicedSprite OrdersBubbleSprite { get; private set; } = null!;

    public void SetOrders(IReadOnlyList<CustomerOrder> orders)
    {
        SetPresence(1);
        orders.Select(order => order.View.PlaceUnder(_ordersContainer)).ArrangeVerticalByCenter(LineSpacing);
        // The height is 50 for each line plus 16 for the rim, so three orders give 166; the width
        // stays as it was.
        OrdersBubbleSprite.Dimensions = OrdersBubbleSprite.Dimensions with { Y = orders.Count * LinePixels + RimPixels };
    }

    /// <summary>
    /// OutBack overshoots full size before settling, so the bubble pops open.
    /// </summary>
    protected override Tween TweenIn() => _container.TweenScaleXY(1, OpenDuration).Ease(Ease.OutBack);

    protected override Tween TweenOut() => _container.TweenScaleXY(0, HideDuration);

    protected override void SetPresence(float value) => _container.SetScaleXY(value);
}
