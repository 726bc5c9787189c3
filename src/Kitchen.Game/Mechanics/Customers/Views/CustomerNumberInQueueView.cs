using Kitchen.UI;

namespace Kitchen.Mechanics;

/// <summary>The badge that says which of the level's customers this is.</summary>
public sealed class CustomerNumberInQueueView : CustomerIndicator
{
    [Bind] private Text _numberInQueueText = null!;
    [Bind] private Text _totalCountText = null!;

    public void SetCurrentNumber(int numberInQueue)
    {
        _numberInQueueText.Value = $"{numberInQueue + 1}";
        _totalCountText.Value = $"{CustomersManager.TotalCustomersCount}";
    }
}
