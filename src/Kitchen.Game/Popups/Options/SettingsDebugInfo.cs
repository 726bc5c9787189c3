/*
 * Fills a few lines of text about the player and the build each time the data has been synced. The
 * name also follows its own event, so a rename shows without a sync. Clicking the user id copies
 * it and puts a notice in its place for two seconds.
 */
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The small print of the settings: who the player is and which build this is.</summary>
public sealed class SettingsDebugInfo : Component
{
    private const float CopiedNoticeDuration = 2;

    [Bind] private Text _commitText = null!;
    [Bind] private Text _environmentText = null!;
    [Bind] private Text _serverVersionText = null!;
    [Bind] private Text _clientVersionText = null!;
    [Bind] private Text _userIdText = null!;
    [Bind("UserIdText")] private Button _userIdButton = null!;
    [Bind] private Text _displayNameText = null!;

    protected override void OnAwake()
    {
        DataManager.Synced += Fill;
        PlayerData.NameChanged += ShowName;
        _userIdButton.Click += CopyUserId;
        // Decided once, on waking: a later change of the debug mode does not show or hide these
        // lines.
        _serverVersionText.Visible = _environmentText.Visible = _commitText.Visible = DebugModeManager.IsEnabled;
    }

    private void Fill()
    {
        _clientVersionText.Value = $"Client version: {Version.BuildNumber}";
        _serverVersionText.Value = $"Server version: {PlayerData.ServerVersion}";
        _environmentText.Value = $"Environment: {Environment.Folder}";
        _commitText.Value = Version.IsMaster ? "" : $"Commit: {Version.Commit}";
        ShowUserId();
        ShowName(PlayerData.Name);
    }

    /// <summary>
    /// With no user signed in the id is null, which leaves the label with nothing after it.
    /// </summary>
    private void ShowUserId() => _userIdText.Value = $"User ID: {AuthenticationManager.User?.Id}";

    private void ShowName(string name) => _displayNameText.Value = $"Display Name: {name}";

    private void CopyUserId()
    {
        if (AuthenticationManager.User is { } user)
            Application.CopyToClipboard(user.Id);
        _userIdText.Value = "You have successfully copied your User ID";
        // Builds the label again from the current user, so a user who changed during the two
        // seconds is shown correctly.
        DelayedCall.Run(CopiedNoticeDuration, ShowUserId);
    }
}
