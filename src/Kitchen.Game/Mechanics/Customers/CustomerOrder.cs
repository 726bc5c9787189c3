using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>One line of a customer's order. A chip is counted twice: when it is sent, and when it arrives.</summary>
public sealed class CustomerOrder
{
    private bool _isUnloaded;

    public CustomerOrder(ChipColor color, byte count)
    {
        (Color, Count) = (color, count);
        View.Init(color, count);
    }

    /// <summary>Raised for every chip that arrives.</summary>
    public event Action? Updated;

    /// <summary>Raised when the last chip has arrived.</summary>
    public event Action? Completed;

    public ChipColor Color { get; }

    public byte Count { get; }

    /// <summary>The chips sent so far.</summary>
    public byte ReceivedCount { get; private set; }

    /// <summary>The chips that have arrived so far.</summary>
    public byte UpdatesCount { get; private set; }

    public CustomerOrderView View { get; } = Recycler.Get<CustomerOrderView>();

    /// <summary>The chips still to be sent.</summary>
    public byte CountLeft => (byte)(Count - ReceivedCount);

    /// <summary>Whether enough chips are on their way.</summary>
    public bool IsComplete => ReceivedCount == Count;

    /// <summary>Counts a chip as sent.</summary>
    public void UpdateHidden() => ReceivedCount++;

    /// <summary>Counts a chip as arrived.</summary>
    public void Update()
    {
        UpdatesCount++;

        // A late chip can land after its customer has left, when the view already shows somebody else's order.
        if (_isUnloaded)
            return;

        Updated?.Invoke();
        View.OnUpdated(CountLeft);
        if (UpdatesCount == Count)
            Complete();
    }

    public void Unload()
    {
        _isUnloaded = true;
        Recycler.Release(View);
    }

    private void Complete()
    {
        View.OnCompleted();
        Completed?.Invoke();
    }
}
