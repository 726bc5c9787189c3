using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>A button that flips one of the audio switches and shows its state.</summary>
/// <param name="iconName">The folder of its "On" and "Off" icons.</param>
public abstract class AudioSwitchButton(string iconName) : ButtonWithContent
{
    protected abstract Settings.Toggle Switch { get; }

    protected override void OnCreated()
    {
        Click += SoundManager.UI.Button.PlayPositiveClickSound;
        Click += Switch.ChangeState;
        Switch.StateChanged += ShowState;
        ShowState(Switch.IsOn);
    }

    private void ShowState(bool isOn) => SetIcon($"Popup/Settings/Icon/{iconName}/{(isOn ? "On" : "Off")}");
}

/// <summary>Turns the music on and off.</summary>
public sealed class MusicButton() : AudioSwitchButton("Music")
{
    protected override Settings.Toggle Switch => Settings.Music;
}

/// <summary>Turns the sound effects on and off.</summary>
public sealed class SoundButton() : AudioSwitchButton("Sound")
{
    protected override Settings.Toggle Switch => Settings.Sound;
}
