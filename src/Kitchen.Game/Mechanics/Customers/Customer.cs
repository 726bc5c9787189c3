/*
 * Ties a customer's orders to their mood and their departure. Each order reports its arriving
 * chips through Updated and Completed; the first arrival since the last counted move lifts the
 * mood, and OnMoveCompleted lowers it if there was none. When an order completes and no other
 * lacks chips, the customer counts as served, walks off, and only then raises Served and unloads.
 * CustomersQueue calls OnMoveCompleted for its front customer and listens to Served to fill the
 * place.
 */
using System.Diagnostics.CodeAnalysis;
using Kitchen.Boards;
using Kitchen.Foundation;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Mechanics;

/// <summary>Somebody who waits for chips. A move that brings some cheers them by a step, and any other sours them.</summary>
public sealed class Customer
{
    private const float DepartureDelay = 0.3f;

    private readonly List<CustomerOrder> _orders = [];
    /// <summary>
    /// Set by the first chip to arrive and cleared by OnMoveCompleted, so several chips in one move
    /// lift the mood by one step only.
    /// </summary>
    private bool _wasOrderReceived;

    public Customer(CustomerData data, CustomerBehavior behavior, int numberInQueue)
    {
        NumberInQueue = numberInQueue;
        data.Orders.ForEach(order => AddOrder(new CustomerOrder(order.Color, order.Count)));
        View.Init(data.CustomerType, _orders, behavior);
    }

    /// <summary>Raised at the moment any customer is served.</summary>
    public static event Action<Customer>? ServedStatic;

    /// <summary>Raised when this customer has been served and has left the counter.</summary>
    public event Action? Served;

    public CustomerView View { get; } = Recycler.Get<CustomerView>();

    public CustomerEmotion Emotion { get; private set; } = CustomerEmotion.Excited;

    /// <summary>The place in the level's list of customers, from 0.</summary>
    public int NumberInQueue { get; }

    public bool IsServed { get; private set; }

    public IReadOnlyList<CustomerOrder> Orders => _orders;

    /// <summary>From 0 for angry to 1 for excited.</summary>
    public float MoodLevel => (CustomerEmotion.Angry - Emotion) / 4f;

    public bool IsAllOrdersComplete => _orders.TrueForAll(order => order.IsComplete);

    /// <summary>
    /// Next(3) yields 0 to 2, which gives Behavior1 to Behavior3.
    /// </summary>
    public static CustomerBehavior GetRandomBehaviour() => CustomerBehavior.Behavior1 + Rng.Looks.Next(3);

    public List<ChipColor> GetIncompleteOrdersColors() =>
        [.. _orders.Where(order => !order.IsComplete).Select(order => order.Color)];

    public bool TryGetIncompleteOrderOfColor(ChipColor color, [NotNullWhen(true)] out CustomerOrder? order)
    {
        // IsComplete counts chips sent, not arrived, so an order whose last chip is still in
        // flight is passed over and gets no surplus.
        order = _orders.Find(each => each.Color == color && !each.IsComplete);
        return order is not null;
    }

    public void OnMoveCompleted()
    {
        if (!_wasOrderReceived)
        {
            if (Emotion < CustomerEmotion.Angry)
                Emotion++;
            // Called even when the mood is already Angry; the figure then acts out its anger
            // instead of changing state.
            View.DecreaseMood(Emotion);
        }

        _wasOrderReceived = false;
    }

    public void Unload()
    {
        _orders.ForEach(order => order.Unload());
        _orders.Clear();
        View.Unload();
    }

    private void AddOrder(CustomerOrder order)
    {
        order.Updated += OnOrderUpdated;
        order.Completed += OnOrderCompleted;
        _orders.Add(order);
    }

    private void OnOrderUpdated()
    {
        if (_wasOrderReceived)
            return;

        _wasOrderReceived = true;
        SoundManager.Customer.OnOrderUpdated();
        if (Emotion > CustomerEmotion.Excited)
            Emotion--;
        View.IncreaseMood(Emotion);
    }

    private void OnOrderCompleted()
    {
        // Completed follows arrivals while IsAllOrdersComplete follows sent chips. If two orders
        // have all their chips sent, the first to finish arriving serves the customer, and
        // IsServed keeps the second from doing so again.
        if (IsServed || !IsAllOrdersComplete)
            return;

        IsServed = true;
        SoundManager.Customer.OnServed();
        ServedStatic?.Invoke(this);
        View.PlayDisappearAnimation().Delay(DepartureDelay).OnComplete(() =>
        {
            // Served comes before Unload, so the queue has already let go of this customer when
            // the views are released.
            Served?.Invoke();
            Unload();
        });
    }
}
