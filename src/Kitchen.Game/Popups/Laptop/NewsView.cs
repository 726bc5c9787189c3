/*
 * Shows the title and message of one news item in a list; its button only plays the click sound,
 * wired up on creation, while the texts are replaced with each new data.
 */
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>One item of news.</summary>
public sealed class NewsView : ListElement<NewsData>, ICreatable
{
    [Bind] private Text _titleText = null!;
    [Bind] private Text _messageText = null!;
    [Bind] private Button _openButton = null!;

    public void OnCreate() => _openButton.Click += SoundManager.UI.Button.PlayPositiveClickSound;

    protected override void OnSetData(NewsData data, bool asFloating) =>
        (_titleText.Value, _messageText.Value) = (data.Title, data.Message);
}
