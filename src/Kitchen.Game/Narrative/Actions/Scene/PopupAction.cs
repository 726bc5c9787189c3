/*
 * Opens the name popup and listens to the shared close event until that popup has closed.
 */
using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.Narrative;

/// <summary>Asks for the player's name, and completes when that popup has closed.</summary>
public sealed class PopupAction(string id) : ActionBase(id)
{
    protected override void Start()
    {
        PopupManager.Open<EnterNamePopup>();
        BasePopup.CloseComplete += OnPopupClosed;
    }

    protected override void Undo()
    {
        // Once completed, the step's own popup is gone, and CloseLast could close another one.
        if (!IsCompleted)
            BasePopup.CloseLast();
        OnCanceled();
    }

    private void OnPopupClosed(BasePopup popup)
    {
        if (popup is not EnterNamePopup)
            return;

        BasePopup.CloseComplete -= OnPopupClosed;
        OnComplete();
    }
}
