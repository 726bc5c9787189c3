/*
 * Ties each check box to one toggle in Settings, once, when the popup is created. Changes go to
 * the toggle at once, with no button to confirm them.
 */
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>A check box for each kind of notification.</summary>
public sealed class NotificationsPopup : Popup
{
    [Bind] private CustomCheckBox _gameEventsCheckBox = null!;
    [Bind] private CustomCheckBox _newMessagesCheckBox = null!;
    [Bind] private CustomCheckBox _livesRestoredCheckBox = null!;
    [Bind] private CustomCheckBox _newsCheckBox = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Connect(_gameEventsCheckBox, Settings.GameEventsNotifications);
        Connect(_newMessagesCheckBox, Settings.NewMessagesNotifications);
        Connect(_livesRestoredCheckBox, Settings.LivesRestoredNotifications);
        Connect(_newsCheckBox, Settings.NewsNotifications);
    }

    private static void Connect(CheckBox box, Settings.Toggle toggle)
    {
        // Set before the handler is attached, or showing the stored state could itself flip the
        // toggle. ChangeState takes no value, so box and toggle must start out equal.
        box.Value = toggle.IsOn;
        box.Changed += _ => toggle.ChangeState();
    }
}
