/*
 * Connects six language buttons when the popup is created. English sets the game's language; the
 * other five share one handler, which opens a notice and leaves the language alone.
 */
using Kitchen.Localization;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>Offers six languages, of which the game speaks English.</summary>
public sealed class SelectLanguagePopup : AnimatedPopup
{
    [Bind, PositiveSound] private Button _englishButton = null!;
    [Bind, PositiveSound] private Button _russianButton = null!;
    [Bind, PositiveSound] private Button _frenchButton = null!;
    [Bind, PositiveSound] private Button _italianButton = null!;
    [Bind, PositiveSound] private Button _germanButton = null!;
    [Bind, PositiveSound] private Button _spanishButton = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _englishButton.Click += () => LocalizedTexts.Language = LanguageId.English;
        // To bring one of these languages into use, take its button out of this array as well as
        // giving it a handler; otherwise the notice still opens.
        foreach (var button in new[] { _russianButton, _frenchButton, _italianButton, _germanButton, _spanishButton })
            button.Click += SayComingSoon;
    }

    private static void SayComingSoon() => TutorialController.OpenNotice(Texts.Messages.ComingSoon, fadeValue: 0.5f);
}
