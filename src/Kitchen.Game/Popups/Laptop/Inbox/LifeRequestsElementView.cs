namespace Kitchen.Popups;

/// <summary>A row of friends who ask for a life.</summary>
public sealed class LifeRequestsElementView : BaseLifeRequestListElement
{
    public static event Action<LifeRequestsElementView>? Clicked;

    protected override void OnButtonClicked() => Clicked?.Invoke(this);

    protected override string GetTitleText(string userName) =>
        Data.Count == 1 ? $"{userName} asking for live!" : $"{userName} and other friends are asking for lives!";
}
