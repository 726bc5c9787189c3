namespace Kitchen.Screens;

/// <summary>Explains that happy customers earn toque cash, which buys premium looks.</summary>
public sealed class ToqueCashTutorialPopup : ExplanationPopup;
