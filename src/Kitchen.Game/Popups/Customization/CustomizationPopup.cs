/*
 * Previews regular and premium looks of a location group in two rows, and builds the one that is
 * confirmed. Begin fills the rows and selects a look; the row's SelectionChanged then leads to
 * Pick, which puts that look on the location. Confirm hands the pick to Build, which closes the
 * popup and plays the build animation. While another popup covers this one, the pick and the
 * preview are kept, and reopening without a record resumes them.
 */
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>Lets the player try a group's looks on the location and keep one.</summary>
public sealed partial class CustomizationPopup : LookPickerPopup
{
    private const string SoldInCatalogNotice = "This style is sold for toque cash in the premium catalogue.";

    private static readonly Color Unavailable = new(0.6f, 0.6f, 0.65f);

    [Bind] private PremiumCustomizationGroupView _premiumGroupView = null!;
    [Bind, PositiveSound] private Button _openPremiumCustomizationButton = null!;
    [Bind, PositiveSound] private Button _closePremiumCustomizationButton = null!;

    /// <summary>
    /// An index into the regular or the premium looks, depending on _isPremiumCustomization, so the
    /// two must change together.
    /// </summary>
    private byte _pickedLook;
    private bool _isPremiumCustomization;
    private bool _isPartOfScene;
    private Action<byte>? _completeHandler;

    [Bind]
    public CustomizationGroupView CustomizationGroupView { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed here and not in Begin, which runs for each new opening and would add the
        // handlers again.
        CustomizationGroupView.SelectionChanged += look => Pick(look, isPremium: false);
        _premiumGroupView.SelectionChanged += look => Pick(look, isPremium: true);
        _openPremiumCustomizationButton.Click += () => ShowRow(isPremium: true, animate: true);
        _closePremiumCustomizationButton.Click += () => ShowRow(isPremium: false, animate: true);
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        // With a record, a new choice begins. Without one, a covered popup carries on with its old
        // choice, while an uncovered one is about to be closed by ReadParams and must leave the
        // rest of the screen alone.
        if (ReadParams<Params>(viewParam) is { } parameters)
            Begin(parameters);
        else if (!IsCovered)
            return;

        MetaGameplayPage.HideUI();
    }

    /// <summary>
    /// Group may still be unset if the popup closes for want of a record.
    /// </summary>
    protected override void OnCloseStart() => Group.OrNull()?.StopSelectionAnimation();

    protected override void OnCloseComplete()
    {
        // The base call updates IsCovered, so it must come before the test. A covered popup keeps
        // its selection for its return.
        base.OnCloseComplete();
        if (IsCovered)
            return;

        CustomizationGroupView.Close();
        _premiumGroupView.Close();

        // A scene brings the buttons back itself, and a popup that was waiting has the screen by now.
        if (!_isPartOfScene && IsStackEmpty)
            MetaGameplayPage.ShowUI();
    }

    protected override void Confirm()
    {
        // Sold only in the catalogue, where a completed collection earns its gift.
        if (_isPremiumCustomization && !PlayerData.Location.IsPremiumCustomizationPurchased(Group.Id, _pickedLook))
        {
            TutorialController.OpenNotice(SoldInCatalogNotice);
            return;
        }

        // Copied because the callback runs after the build animation, when a new opening may
        // already have replaced the fields.
        var (look, completeHandler) = (_pickedLook, _completeHandler);
        Build(_isPremiumCustomization, () => completeHandler?.Invoke(look));
    }

    private void Begin(Params parameters)
    {
        // Must come first: it cancels a choice that was left covered, and sets the Group that the
        // lines below read.
        BeginChoice(parameters.Customizable, parameters.CancelHandler);
        (_pickedLook, _isPremiumCustomization) = (parameters.CurrentCustomization, parameters.IsPremiumCustomization);
        _completeHandler = parameters.CompleteHandler;
        _isPartOfScene = CutsceneController.IsPlaying;

        // Filling a row also clears its selection, so the Select below raises SelectionChanged and
        // starts the preview even if the same look was selected last time.
        CustomizationGroupView.Init(Group.Customizations);
        _premiumGroupView.Init(Group);
        SetPremiumOffered(Group.PremiumCustomizations.Count > 0);
        ShowRow(_isPremiumCustomization, animate: false);
        // Regular look 0 has no button, so it is raised to 1, the first on offer; look 3 stays 3.
        if (_isPremiumCustomization)
            _premiumGroupView.Select(_pickedLook);
        else
            CustomizationGroupView.Select(Math.Max(_pickedLook, CustomizationGroupView.FirstOfferedLook));

        // A position of zero counts as no focus, and the camera is left where it is.
        var focus = Group.Data.CameraFocus;
        if (focus.Position != Vector3.Zero)
            LocationFacade.Camera.FocusWithLock(focus.Position, focus.Zoom, FocusDuration);
    }

    private void SetPremiumOffered(bool isOffered)
    {
        _openPremiumCustomizationButton.Interactively = isOffered;
        foreach (var part in _openPremiumCustomizationButton.Node.GetAll<Renderer>())
            part.Color = isOffered ? Color.White : Unavailable;
    }

    /// <summary>
    /// Changes only what is on screen. The pick stays, so Confirm can still apply to a look in the
    /// row that has just been hidden.
    /// </summary>
    private void ShowRow(bool isPremium, bool animate)
    {
        CustomizationGroupView.SetShown(!isPremium, animate);
        _premiumGroupView.SetShown(isPremium, animate);
        _openPremiumCustomizationButton.SetVisible(!isPremium);
        _closePremiumCustomizationButton.SetVisible(isPremium);
    }

    /// <summary>
    /// Clears the other row's selection, so that at most one look is selected across both rows.
    /// </summary>
    private void Pick(byte look, bool isPremium)
    {
        (_pickedLook, _isPremiumCustomization) = (look, isPremium);
        (isPremium ? CustomizationGroupView : (LookRow)_premiumGroupView).Close();
        Group.StopSelectionAnimation();
        CustomizationManager.SetCustomization(look, isPremium);
        Group.PlaySelectionAnimation();
    }
}
