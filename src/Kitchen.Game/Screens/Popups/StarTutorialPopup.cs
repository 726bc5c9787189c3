namespace Kitchen.Screens;

/// <summary>Explains that levels earn stars and stars complete tasks.</summary>
public sealed class StarTutorialPopup : ExplanationPopup;
