namespace Kitchen.UI;

/// <summary>A page that is never on the stack; opening it empties the stack.</summary>
public interface ISystemPage;

/// <summary>The page that the game starts on.</summary>
public interface ILoadingPage : ISystemPage;

/// <summary>The page that is shown when the last page of the stack closes.</summary>
public interface IMainPage : ISystemPage;
