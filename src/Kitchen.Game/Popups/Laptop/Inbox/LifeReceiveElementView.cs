namespace Kitchen.Popups;

/// <summary>A row of friends whose lives wait to be collected.</summary>
public sealed class LifeReceiveElementView : BaseLifeRequestListElement
{
    public static event Action<LifeReceiveElementView>? Clicked;

    protected override void OnButtonClicked() => Clicked?.Invoke(this);

    protected override string GetTitleText(string userName) =>
        Data.Count == 1 ? $"{userName} sent you live!" : $"{userName} and other friends sent you lives!";
}
