/*
 * Shows a group of friends' life requests as photos, a count and a title naming the first friend.
 * OnSetData fills the row, AddUser and RemoveUser then change it one friend at a time, and Refresh
 * brings the visuals in line with Data. Rows and photos are pooled, so OnReleased must return the
 * photos and drop the subscriber. Subclasses supply the title's wording and the button's action.
 */
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>A row of the inbox: up to five friends who all want a life or have all sent one, and one button for them.</summary>
public abstract class BaseLifeRequestListElement : ListElement<List<UserLifeRequest>>, ICreatable, IReleasable
{
    public const byte MaxUserLifeCount = 5;

    private const float PhotoSpacing = 0.2f;

    [Bind] private Text _titleText = null!;
    [Bind("LifeCount/Label")] private Text _lifeCountText = null!;
    [Bind] private Node _photoContainer = null!;
    [Bind] private Button _button = null!;

    /// <summary>
    /// Runs parallel to Data: the photo at an index belongs to the entry at the same index, so both
    /// lists must change together.
    /// </summary>
    private readonly List<UserPhotoView> _userPhotoViews = [];

    public event Action<BaseLifeRequestListElement>? LastUserRemoved;

    public bool HaveFreeSpace => _userPhotoViews.Count < MaxUserLifeCount;

    public bool IsEmpty => _userPhotoViews.Count == 0;

    public void OnCreate() => _button.Click += () =>
    {
        SoundManager.UI.Button.PlayPositiveClickSound();
        OnButtonClicked();
    };

    public void OnReleased()
    {
        Node.KillTweens();
        // The list subscribes anew whenever it adds a row, so a handler kept here would fire for
        // the row's earlier use too.
        LastUserRemoved = null;
        _userPhotoViews.ForEach(Recycler.Release);
        _userPhotoViews.Clear();
    }

    /// <summary>
    /// Does not check the limit itself; the caller asks HaveFreeSpace first, which is true with 4
    /// photos and false with 5.
    /// </summary>
    public void AddUser(UserLifeRequest entry)
    {
        Data.Add(entry);
        AddPhoto(entry);
        Refresh();
    }

    public void RemoveUser(int index)
    {
        Data.RemoveAt(index);
        Recycler.Release(_userPhotoViews[index]);
        _userPhotoViews.RemoveAt(index);
        // An empty row must not reach Refresh, which reads the first entry.
        if (IsEmpty)
            LastUserRemoved?.Invoke(this);
        else
            Refresh();
    }

    public Sequence DoFade(float value, float duration, Ease ease) =>
        Node.GetAll<Renderer>().FadeAll(value, duration, ease).Tag(Node);

    protected override void OnSetData(List<UserLifeRequest> data, bool asFloating)
    {
        // Blank until the name arrives, since a pooled row would otherwise show its previous
        // title.
        _titleText.Value = "";
        data.ForEach(AddPhoto);
        Refresh();
    }

    protected abstract void OnButtonClicked();

    protected abstract string GetTitleText(string userName);

    private void AddPhoto(UserLifeRequest entry)
    {
        var photo = Recycler.Get<UserPhotoView>().Attach(_photoContainer);
        photo.SetPhoto(entry.UserId);
        _userPhotoViews.Add(photo);
    }

    private void Refresh()
    {
        // The row and its photos come from the pool as the laptop's last fade left them.
        Node.GetAll<Renderer>().SetAllAlphas(1);
        _lifeCountText.Value = $"{Data.Count}";
        _userPhotoViews.ArrangeHorizontalByLeft(PhotoSpacing);
        ShowTitle(Data[0].UserId).Forget();
    }

    private async Routine ShowTitle(string firstUserId)
    {
        var name = await Facebook.GetUserName(firstUserId);
        // The row may have changed during the wait. If A leaves a row of A and B before A's name
        // arrives, that name is dropped and the title comes from the request made for B.
        if (Data.FirstOrDefault()?.UserId == firstUserId)
            _titleText.Value = GetTitleText(name);
    }
}
