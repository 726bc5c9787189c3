namespace Kitchen.Screens;

/// <summary>Lets a designer play their own test level.</summary>
public sealed class TestLevelPrivateButton : EdgeButton;
