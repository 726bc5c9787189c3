namespace Kitchen.UI;

/// <summary>The layers on which pages, popups and message boxes are drawn.</summary>
public sealed class LayerManager
{
    public const string Path = "Config/LayerManager";

    [Setting] private int _page = 0;
    [Setting] private int _popup = 0;
    [Setting] private int _messageBox = 0;

    public static LayerManager Instance => field ??= Load();

    public static int Page => Instance._page;

    public static int Popup => Instance._popup;

    public static int MessageBox => Instance._messageBox;

    /// <summary>The same layer as <see cref="MessageBox"/>.</summary>
    public static int MessageBoxBox => MessageBox;

    public static int GetLayer<T>() => GetLayer(typeof(T));

    /// <summary>The layer of a type of view; -1 for any other type.</summary>
    public static int GetLayer(Type? type)
    {
        if (typeof(BasePage).IsAssignableFrom(type))
            return Page;
        if (typeof(BasePopup).IsAssignableFrom(type))
            return Popup;
        return typeof(BaseMessageBox).IsAssignableFrom(type) ? MessageBox : -1;
    }

    private static LayerManager Load()
    {
        if (Assets.Exists(Path))
            return Assets.Load<LayerManager>(Path);

        Log.Error("Created new LayerManager");
        return new LayerManager();
    }
}
