using Kitchen.Player;

namespace Kitchen.Screens;

/// <summary>Switches the music during a level.</summary>
public sealed class MusicButton : SwitchButton
{
    protected override Settings.Toggle Switch => Settings.Music;

    protected override string IconFolder => "Page/Core/Icon/Music";
}
