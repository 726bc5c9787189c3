using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>An item of one of the catalogue's pages, which is one big button.</summary>
public abstract class HidableListElement<TData> : ListElement<TData>, ICreatable, IReleasable
{
    [Bind(".")] private Button _button = null!;

    public event Action<TData>? Clicked;

    public void OnCreate()
    {
        _button.Click += SoundManager.UI.Button.PlayPositiveClickSound;
        _button.Click += () => Clicked?.Invoke(Data);
    }

    public void OnReleased() => Clicked = null;
}
