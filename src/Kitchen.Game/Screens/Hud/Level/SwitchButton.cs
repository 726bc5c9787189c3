using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Screens;

/// <summary>Shows one of the settings' switches, wherever it is changed, and flips it.</summary>
public abstract class SwitchButton : SettingsPartButton
{
    protected abstract Settings.Toggle Switch { get; }

    /// <summary>The folder of its "On" and "Off" icons.</summary>
    protected abstract string IconFolder { get; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Click += SoundManager.UI.Button.PlayPositiveClickSound;
        Click += Switch.ChangeState;
        Switch.StateChanged += OnStateChanged;
        OnStateChanged(Switch.IsOn);
    }

    private void OnStateChanged(bool isOn)
    {
        SetSprite(isOn ? "Button/Round/Cyan" : "Button/Round/Grey");
        Icon.SetSprite($"{IconFolder}/{(isOn ? "On" : "Off")}");
    }
}
