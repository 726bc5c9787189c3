using Kitchen.Player;

namespace Kitchen.Screens;

/// <summary>Switches the sound during a level.</summary>
public sealed class SoundButton : SwitchButton
{
    protected override Settings.Toggle Switch => Settings.Sound;

    protected override string IconFolder => "Page/Core/Icon/Sound";
}
