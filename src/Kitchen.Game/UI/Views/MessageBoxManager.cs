namespace Kitchen.UI;

/// <summary>How the rest of the game loads and opens message boxes.</summary>
public static class MessageBoxManager
{
    /// <inheritdoc cref="BaseMessageBox.Open(Type, ViewParam)"/>
    public static void Open<T>(ViewParam? param = null)
        where T : BaseMessageBox =>
        BaseMessageBox.Open<T>(param);

    /// <inheritdoc cref="BaseMessageBox.LoadAll"/>
    public static Routine LoadAll(Action? complete = null) => BaseMessageBox.LoadAll(complete);
}
