namespace Kitchen.UI;

/// <summary>Decides what a back action closes, from the top down: a message box, else a popup, else a page.</summary>
public static class BackManager
{
    /// <summary>While set, back closes only message boxes.</summary>
    public static bool IsLocked { get; set; }

    public static bool IsEmpty => PageLayerActive && BasePage.IsStackEmpty;

    /// <summary>No message box covers the popups.</summary>
    public static bool PopupLayerActive => BaseMessageBox.IsQueueEmpty;

    /// <summary>Neither a message box nor a popup covers the page.</summary>
    public static bool PageLayerActive => PopupLayerActive && BasePopup.IsStackEmpty;

    /// <summary>Closes the top view of the instigator's layer, which need not be the instigator, if nothing covers it.</summary>
    public static void Back(View? instigator)
    {
        switch (instigator)
        {
            case BaseMessageBox:
                BaseMessageBox.CloseLast();
                break;
            case BasePopup when !IsLocked && PopupLayerActive && !BasePopup.IsStackEmpty:
                BasePopup.CloseLast();
                break;
            case BasePage when !IsLocked && PageLayerActive && !BasePage.IsStackEmpty:
                BasePage.CloseLast();
                break;
        }
    }
}
