/*
 * Joins a customer's figure to the indicators around it and moves both between the hidden, back
 * and front places. Init picks a figure by type and resets the indicators, after which the queue
 * calls one of the movement methods. Each of them goes through Begin, which stops the previous
 * move and clears IsShown; only ComeForward sets it again, on arrival. CustomersQueue reads that
 * flag to decide whether a customer can be swapped or soured.
 */
using Kitchen.Foundation;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Mechanics;

/// <summary>A customer's figure with its indicators, and the ways it moves within a queue.</summary>
public sealed class CustomerView : Element, IRecyclable
{
    private const float ScaleAsPrimary = 1;
    private const float ScaleAsSecondary = 0.7f;
    private const float TransitionDuration = 0.5f;
    private const float SwitchDuration = 0.335f;
    private const float PositionXAsHidden = -10;

    [Bind] private Node _animationViewContainer = null!;
    [Setting] private Vector3 _positionAsPrimary = Vector3.Zero;
    [Setting] private Vector3 _positionAsSecondary = new(-1, 0.9f, 1);

    private Tween? _move;

    /// <summary>Whether the customer stands in the front place and has finished moving there.</summary>
    public bool IsShown { get; private set; }

    [Bind] public CustomerIndicatorsView IndicatorsView { get; private set; } = null!;

    public CustomerAnimationView AnimationView { get; private set; } = null!;

    public SlicedSprite OrdersBubbleSprite => IndicatorsView.OrdersView.OrdersBubbleSprite;

    public void Init(CustomerType type, IReadOnlyList<CustomerOrder> orders, CustomerBehavior behavior)
    {
        // Views are recycled, so the flag may still be set from an earlier customer.
        IsShown = false;
        // The first matching bound wins, so the choice depends on the order of the CustomerType
        // values: a type placed between two bounds gets the figure of the upper one.
        AnimationView = type switch
        {
            <= CustomerType.WomanFitness => Recycler.Get<WomanCustomerAnimationView>(),
            <= CustomerType.ManOffice => Recycler.Get<ManCustomerAnimationView>(),
            <= CustomerType.OldmanGardener => Recycler.Get<OldmanCustomerAnimationView>(),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        AnimationView.PlaceUnder(_animationViewContainer).Init(type, behavior);
        IndicatorsView.OrdersView.SetOrders(orders);
        IndicatorsView.RageMeterView.SetEmotion(CustomerEmotion.Excited);
    }

    public void IncreaseMood(CustomerEmotion emotion)
    {
        IndicatorsView.RageMeterView.SetEmotion(emotion);
        AnimationView.PlayMoodIncreaseAnimation(emotion);
    }

    public void DecreaseMood(CustomerEmotion emotion)
    {
        IndicatorsView.RageMeterView.SetEmotion(emotion);
        AnimationView.PlayMoodDecreaseAnimation(emotion);
    }

    public void PlayAppearAsPrimaryAnimation(int numberInQueue)
    {
        Node.SetScaleXY(ScaleAsPrimary);
        IndicatorsView.ShowImmediately();
        IndicatorsView.NumberView.SetCurrentNumber(numberInQueue);
        ComeForward(Walk(_positionAsPrimary)).OnComplete(SoundManager.Customer.OnShown);
    }

    public void PlayAppearAsSecondaryAnimation(int numberInQueue)
    {
        Node.SetScaleXY(ScaleAsSecondary);
        IndicatorsView.HideImmediately();
        IndicatorsView.NumberView.SetCurrentNumber(numberInQueue);
        // Goes through Begin alone, so IsShown stays false for as long as the customer stands
        // behind.
        Begin(Walk(_positionAsSecondary));
    }

    public void PlayMoveFromSecondaryToPrimary()
    {
        IndicatorsView.Show();
        ComeForward(Walk(_positionAsPrimary));
    }

    public Tween PlaySwitchToPrimaryAnimation()
    {
        IndicatorsView.Show();
        // Goes by way of the point one unit left of the front place, while the other customer
        // leaves to the right, so that the two pass around each other.
        return ComeForward(Node.TweenLocalPath([_positionAsPrimary - Vector3.UnitX, _positionAsPrimary], SwitchDuration));
    }

    public Tween PlaySwitchToSecondaryAnimation()
    {
        IndicatorsView.Hide();
        // From a front place at (0, 0, 0) the path runs through (1, 0, 0) to (-1, 0.9, 1),
        // shrinking to 0.7 on the way.
        return Begin(Node.TweenLocalPath([LocalPosition + Vector3.UnitX, _positionAsSecondary], SwitchDuration))
            .Join(Node.TweenScaleXY(ScaleAsSecondary, SwitchDuration));
    }

    /// <summary>
    /// Begin clears IsShown at once, even if the caller then delays the tween, so a leaving
    /// customer can no longer be swapped.
    /// </summary>
    public Tween PlayDisappearAnimation() => Begin(Node.TweenLocalMoveX(PositionXAsHidden, TransitionDuration).Ease(Ease.InBack));

    public void Unload()
    {
        // A move left running would go on shifting the node after the view had been handed to
        // another customer.
        _move?.Kill();
        Recycler.Release(AnimationView);
        Recycler.Release(this);
    }

    private Tween Walk(Vector3 position) => Node.TweenLocalMove(position, TransitionDuration).Ease(Ease.OutBack);

    /// <summary>
    /// The growth takes its duration from the move, so that both end together whether the customer
    /// walks or switches.
    /// </summary>
    private Sequence ComeForward(Tween move) => Begin(move)
        .Join(Node.TweenScaleXY(ScaleAsPrimary, move.Duration).Ease(Ease.OutBack))
        .OnComplete(() => IsShown = true);

    // A customer makes one move at a time.
    private Sequence Begin(Tween move)
    {
        // Cleared before the new move begins, so a customer interrupted on the way forward does
        // not count as having arrived.
        IsShown = false;
        _move?.Kill();
        var sequence = Tween.Sequence().Append(move);
        _move = sequence;
        return sequence;
    }
}
