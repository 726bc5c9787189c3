namespace Kitchen.UI;

/// <summary>How the rest of the game loads and opens popups.</summary>
public static class PopupManager
{
    /// <inheritdoc cref="BasePopup.Open(Type, ViewParam, bool)"/>
    public static void Open<T>(ViewParam? viewParam = null, bool closeLast = false)
        where T : BasePopup =>
        BasePopup.Open<T>(viewParam, closeLast);

    /// <inheritdoc cref="BasePopup.LoadAll"/>
    public static Routine LoadAll(Action? complete = null) => BasePopup.LoadAll(complete);
}
