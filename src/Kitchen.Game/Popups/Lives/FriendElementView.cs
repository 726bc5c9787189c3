/*
 * Shows one friend in a list and reports ticks through an event shared by all elements. OnSetData
 * fills in the name and starts the photo, and the animations fade all the renderers of the element
 * together.
 */
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>A friend's photo and name, with a box to tick.</summary>
public sealed class FriendElementView : ListElement<FacebookUserProfile>, ICreatable
{
    private const float FadeDuration = 0.135f;

    [Bind] private Text _nameText = null!;
    [Bind] private UserPhotoView _photo = null!;
    [Bind] private CustomCheckBox _selectCheckBox = null!;

    /// <summary>Raised whenever any friend's box is set.</summary>
    public static event Action? SelectionChanged;

    public string Id => Data.Id;

    public bool IsSelected
    {
        get => _selectCheckBox.Value;
        set => _selectCheckBox.Value = value;
    }

    /// <summary>
    /// The event does not say which friend changed, so a listener has to look through its list
    /// again, as SendLivesPopup does with AllSelected.
    /// </summary>
    public void OnCreate() => _selectCheckBox.Changed += _ => SelectionChanged?.Invoke();

    public void SetAlpha(float value) => Node.GetAll<Renderer>().SetAllAlphas(value);

    public Sequence PlayShowAnimation() => DoFade(1);

    public Sequence PlayHideAnimation() => DoFade(0);

    protected override void OnSetData(FacebookUserProfile data, bool asFloating)
    {
        _nameText.Value = data.Name;
        _photo.SetPhoto(data.Id);
    }

    private Sequence DoFade(float alpha) => Node.GetAll<Renderer>().FadeAll(alpha, FadeDuration, Ease.InOutSine);
}
