namespace Kitchen.UI;

/// <summary>How the rest of the game loads and opens pages.</summary>
public static class PageManager
{
    /// <inheritdoc cref="BasePage.Open(Type, ViewParam)"/>
    public static void Open<T>(ViewParam? param = null)
        where T : BasePage =>
        BasePage.Open<T>(param);

    /// <inheritdoc cref="BasePage.OpenLoadingPage"/>
    public static void OpenLoadingPage() => BasePage.OpenLoadingPage();

    /// <inheritdoc cref="BasePage.LoadLoadingPage"/>
    public static Routine LoadLoadingPage() => BasePage.LoadLoadingPage();

    /// <inheritdoc cref="BasePage.LoadAll"/>
    public static Routine LoadAll(Action? complete = null) => BasePage.LoadAll(complete);

    public static Routine Load<T>(Action? complete = null)
        where T : BasePage =>
        BasePage.Load<T>(complete);
}
