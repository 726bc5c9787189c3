namespace Kitchen.Screens;

/// <summary>Lets a designer play the shared test level.</summary>
public sealed class TestLevelButton : EdgeButton;
