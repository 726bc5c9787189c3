using System.Diagnostics.CodeAnalysis;
using Kitchen.Boards;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Mechanics;

/// <summary>Fills the counter's queues with the level's customers, and chooses who gets each chip.</summary>
public sealed class CustomersManager : Component
{
    private const float QueueStagger = 0.2f;

    private static readonly Queue<CustomerData> OtherCustomersData = [];
    private static CustomersManager? _instance;

    [Bind] private List<CustomersQueue> _queues = null!;

    public static byte TotalCustomersCount { get; private set; }

    public static IReadOnlyList<CustomersQueue> Queues => _instance?._queues ?? [];

    public static Customer? FirstCustomer => Queues[0].PrimaryCustomer;

    /// <summary>Fills the front places and then those behind; the other customers wait their turn.</summary>
    public static void Init(IReadOnlyList<CustomerData> customers)
    {
        TotalCustomersCount = (byte)customers.Count;
        foreach (var data in customers)
            OtherCustomersData.Enqueue(data);

        // Those who come in together should not fidget in step.
        var behaviors = Enum.GetValues<CustomerBehavior>();
        Rng.Looks.Shuffle(behaviors);
        foreach (var (place, queue) in Queues.Index())
        {
            var behavior = place < behaviors.Length ? behaviors[place] : Customer.GetRandomBehaviour();
            if (GetNextCustomer(out var number) is { } data)
                queue.SetPrimaryCustomer(data, behavior, number);
        }

        foreach (var queue in Queues)
        {
            if (GetNextCustomer(out var number) is { } data)
                queue.SetSecondaryCustomer(data, Customer.GetRandomBehaviour(), number);
        }
    }

    /// <summary>Hands out the next waiting customer; nobody comes once the level is won.</summary>
    public static CustomerData? GetNextCustomer(out int numberInQueue)
    {
        numberInQueue = 0;
        if (Board.IsLevelCompleted || OtherCustomersData.Count == 0)
            return null;

        numberInQueue = TotalCustomersCount - OtherCustomersData.Count;
        return OtherCustomersData.Dequeue();
    }

    /// <summary>Among the customers in front, the angriest gets the chip, then the one nearest to done, then the first.</summary>
    public static bool HasMostSuitableOrderOfColor(ChipColor color, [NotNullWhen(true)] out CustomerOrder? order)
    {
        var candidates = new List<(CustomerEmotion Emotion, CustomerOrder Order)>();
        foreach (var queue in Queues)
        {
            if (queue.PrimaryCustomer is { } customer && customer.TryGetIncompleteOrderOfColor(color, out var wanted))
                candidates.Add((customer.Emotion, wanted));
        }

        order = candidates.OrderByDescending(each => each.Emotion).ThenBy(each => each.Order.CountLeft).FirstOrDefault().Order;
        return order is not null;
    }

    /// <summary>Takes the customer at the back of the first queue that can spare one.</summary>
    public static bool IsExtraCustomerExists([NotNullWhen(true)] out Customer? customer)
    {
        customer = Queues.FirstOrDefault(queue => queue.CanLend)?.GiveUpSecondaryCustomer();
        return customer is not null;
    }

    /// <summary>True as soon as nobody waits behind another: the last customer of a queue gets no help from the board.</summary>
    public static bool IsAllCustomersServed() => OtherCustomersData.Count == 0 && !Queues.Any(queue => queue.HasCustomers);

    /// <summary>The colour of each open order of those in front, in the queues where somebody waits behind them.</summary>
    public static List<ChipColor> GetIncompleteOrdersColors() =>
        [.. Queues.Where(queue => queue.HasCustomers).SelectMany(queue => queue.GetIncompleteOrdersColors())];

    public static void Unload()
    {
        foreach (var queue in Queues)
            queue.Unload();
        OtherCustomersData.Clear();
    }

    protected override void OnAwake()
    {
        _instance = this;
        CustomerAnimationView.IsEmotionsEnabled = CustomerRageMeterView.Visible =
            PrestigeManager.IsLessonCompleted && PrestigeManager.IsPastLessonLevel;
        Board.LevelStarted += OnLevelStarted;
    }

    private void OnLevelStarted()
    {
        foreach (var (place, queue) in _queues.Index())
            queue.OnLevelStarted(place * QueueStagger);
    }
}
