/*
 * Passes each request to show or hide on to the three indicators, so that CustomerView can treat
 * them as one. Show staggers them, with the bubble after 0.2 and the number and mood gauge after
 * 0.33, while Hide starts them together. Each indicator kills its own earlier tween, so a new
 * request may interrupt an old one.
 */
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>What is shown around the customer in front: their number, their mood and their orders.</summary>
public sealed class CustomerIndicatorsView : Element
{
    private const float GaugeDelay = 0.33f;
    private const float BubbleDelay = 0.2f;

    [Bind] public CustomerNumberInQueueView NumberView { get; private set; } = null!;

    [Bind] public CustomerRageMeterView RageMeterView { get; private set; } = null!;

    [Bind] public CustomerOrdersView OrdersView { get; private set; } = null!;

    private CustomerIndicator[] All => [NumberView, RageMeterView, OrdersView];

    public void Show()
    {
        NumberView.Show(GaugeDelay);
        RageMeterView.Show(GaugeDelay);
        OrdersView.Show(BubbleDelay);
    }

    public void Hide() => Array.ForEach(All, indicator => indicator.Hide());

    public void ShowImmediately() => Array.ForEach(All, indicator => indicator.ShowImmediately());

    public void HideImmediately() => Array.ForEach(All, indicator => indicator.HideImmediately());
}
