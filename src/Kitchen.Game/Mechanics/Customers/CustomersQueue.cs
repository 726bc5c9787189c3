/*
 * Runs one place at the counter, from the entrance of its two customers to their replacement.
 * CustomersManager fills both places, and OnLevelStarted walks them in. When the front customer
 * has been served and has left, the one behind steps up and the next waiting customer takes the
 * back; if nobody is waiting and the front is empty, the queue borrows from another. A swipe swaps
 * the two, and while that tween runs the queue lends nobody. Unload ends a running swap and
 * empties both places.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Mechanics;

/// <summary>A place at the counter with one customer in front and one behind; a sideways swipe exchanges them.</summary>
public sealed class CustomersQueue : Control
{
    private const float SecondaryLag = 0.1f;

    [Setting] private Vector3 _customerInitPosition = new(-10, 0, 2);

    private FrameRoutine? _entrance;
    private Tween? _swap;
    private Tween? _shakeTweener;

    public event Action? Swiped;

    /// <summary>The customer being served.</summary>
    public Customer? PrimaryCustomer
    {
        get;
        private set
        {
            // The handler moves with the front place, so only the customer standing there can
            // trigger a replacement. Setting null just detaches it.
            field?.Served -= OnCustomerServed;
            field = value;
            field?.Served += OnCustomerServed;
        }
    }

    public Customer? SecondaryCustomer { get; private set; }

    /// <summary>Whether both places are taken.</summary>
    public bool HasCustomers => PrimaryCustomer is not null && SecondaryCustomer is not null;

    /// <summary>
    /// During a swap the back customer is still being moved by the tween, so they must not be
    /// handed to another queue.
    /// </summary>
    internal bool CanLend => HasCustomers && _swap is null;

    public void SetPrimaryCustomer(CustomerData data, CustomerBehavior behavior, int numberInQueue) =>
        PrimaryCustomer = Admit(new Customer(data, behavior, numberInQueue));

    public void SetSecondaryCustomer(CustomerData data, CustomerBehavior behavior, int numberInQueue) =>
        SecondaryCustomer = Admit(new Customer(data, behavior, numberInQueue));

    public List<ChipColor> GetIncompleteOrdersColors() => PrimaryCustomer?.GetIncompleteOrdersColors() ?? [];

    /// <summary>Lets the first two customers walk in after a delay, which lasts a frame at least.</summary>
    public void OnLevelStarted(float delay) => _entrance = Board.Session.After(delay, () =>
    {
        PrimaryCustomer?.View.PlayAppearAsPrimaryAnimation(PrimaryCustomer.NumberInQueue);
        // Stored in the same field as the first wait, so that OnLevelFailed can stop whichever of
        // the two is pending.
        _entrance = Board.Session.After(SecondaryLag, ShowSecondaryCustomer);
    });

    public override void Unpress(InputTouch touch)
    {
        // A release forced by a change of focus has no position to measure a swipe by.
        var isLetGo = IsPressed && touch.Phase == TouchPhase.Ended;
        base.Unpress(touch);
        if (isLetGo && MathF.Abs(TouchPosition.X - TouchDownPosition.X) > HorizontalDragDetectionOffset)
            OnSwiped();
    }

    public void Unload()
    {
        // The swap is cut short, so the state that OnSwapCompleted would have restored is reset
        // here.
        _swap?.Kill();
        (_swap, Interactively) = (null, true);
        PrimaryCustomer?.Unload();
        SecondaryCustomer?.Unload();
        PrimaryCustomer = SecondaryCustomer = null;
    }

    /// <summary>
    /// Empties the back place without unloading the customer; the caller takes over the customer
    /// and their view.
    /// </summary>
    internal Customer? GiveUpSecondaryCustomer()
    {
        var customer = SecondaryCustomer;
        SecondaryCustomer = null;
        return customer;
    }

    protected override void OnAwake()
    {
        Board.MoveCompleted += OnMoveCompleted;
        Board.LevelFailed += OnLevelFailed;
        Board.LevelAbandoned += OnLevelFailed;
    }

    private Customer Admit(Customer customer)
    {
        customer.View.PlaceUnder(Node, _customerInitPosition);
        return customer;
    }

    private void ShowSecondaryCustomer() =>
        SecondaryCustomer?.View.PlayAppearAsSecondaryAnimation(SecondaryCustomer.NumberInQueue);

    private void OnMoveCompleted()
    {
        // A customer who is still walking in, changing places or leaving is not soured by the
        // move.
        if (PrimaryCustomer is { View.IsShown: true })
            PrimaryCustomer.OnMoveCompleted();
    }

    private void OnLevelFailed()
    {
        DelayedCall.Stop(_entrance);
        PrimaryCustomer?.View.PlayDisappearAnimation();
        SecondaryCustomer?.View.PlayDisappearAnimation();
    }

    private void OnCustomerServed()
    {
        // With A in front, B behind and C waiting, A's departure puts B in front and C behind.
        // Without C, B stands alone, and without B as well the queue tries to borrow.
        PrimaryCustomer = GiveUpSecondaryCustomer();
        PrimaryCustomer?.View.PlayMoveFromSecondaryToPrimary();

        if (CustomersManager.GetNextCustomer(out var number) is { } data)
        {
            SetSecondaryCustomer(data, Customer.GetRandomBehaviour(), number);
            ShowSecondaryCustomer();
        }
        else
        {
            BorrowIfEmpty();
        }
    }

    private void BorrowIfEmpty()
    {
        // The test of the front place must come first, because IsExtraCustomerExists does more
        // than look: it takes the customer out of the lending queue.
        if (PrimaryCustomer is not null || !CustomersManager.IsExtraCustomerExists(out var customer))
            return;

        PrimaryCustomer = customer;
        // The view still hangs under the lender's node, so it is moved here before it walks to a
        // position local to its parent.
        customer.View.SetParent(Node).SetLayer(Node.Layer);
        customer.View.PlayMoveFromSecondaryToPrimary();
    }

    private void OnSwiped()
    {
        if (!Board.IsInputEnabled)
            return;

        // With fewer than two customers the queue just shakes. With two, the swipe is ignored
        // until the front one has finished arriving.
        if (PrimaryCustomer is not { } front || SecondaryCustomer is not { } back)
            PlayShakeAnimation();
        else if (front.View.IsShown)
            Swap(front, back);
    }

    // The roles change at once, so that chips cleared during the animation go to the customer who is coming forward.
    private void Swap(Customer front, Customer back)
    {
        Swiped?.Invoke();
        Interactively = false;
        (PrimaryCustomer, SecondaryCustomer) = (back, front);
        _swap = Tween.Sequence()
            .Join(front.View.PlaySwitchToSecondaryAnimation())
            .Join(back.View.PlaySwitchToPrimaryAnimation())
            .OnComplete(OnSwapCompleted);
    }

    private void OnSwapCompleted()
    {
        (_swap, Interactively) = (null, true);

        // A queue that ran empty meanwhile could not borrow from this one.
        foreach (var queue in CustomersManager.Queues)
            queue.BorrowIfEmpty();
    }

    private void PlayShakeAnimation()
    {
        // Completes a shake still in progress before the next begins, so that the new punch does
        // not start from a displaced position.
        _shakeTweener?.Kill(complete: true);
        _shakeTweener = Node.TweenPunchPositionX(0.2f, duration: 1, vibrato: 8, elasticity: 1);
    }
}
