using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>A page of the catalogue: a list that reports which of its items was clicked.</summary>
public abstract class HidablePanelView<TElement, TData> : Component
    where TElement : HidableListElement<TData>
{
    [Bind] private VerticalListView _listView = null!;

    public event Action<TData>? ElementClicked;

    public void SetShown(bool isShown) => Node.SetActive(isShown);

    protected void FillListView(IEnumerable<TData> items)
    {
        _listView.Clear();
        foreach (var item in items)
            _listView.Add<TElement, TData>(item).Clicked += data => ElementClicked?.Invoke(data);
    }
}
