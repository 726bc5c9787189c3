namespace Kitchen.UI;

/// <summary>A full-screen view. One is shown at a time, and a stack of page types records the way back.</summary>
public abstract partial class BasePage : View
{
    public const string SceneName = "Pages";

    private static readonly ViewRegistry<BasePage> Pages = new("Page", SceneName);

    public static event Action<BasePage>? OpenStart;

    public static event Action<BasePage>? OpenComplete;

    public static event Action<BasePage>? CloseStart;

    public static event Action<BasePage>? CloseComplete;

    public static BasePage? BaseMainPage { get; private set; }

    public static BasePage? BaseLoadingPage { get; private set; }

    /// <summary>The template of each type of page, in load order.</summary>
    public static OrderedDictionary<Type, string> TypePath => Pages.TypePath;

    protected static string LoadingPagePath { get; set; } = "";

    public static T? GetPage<T>()
        where T : BasePage =>
        GetPage(typeof(T)) as T;

    public static bool IsRegistered<T>() => IsRegistered(typeof(T));

    /// <summary>Whether a page has finished opening and has not begun to close.</summary>
    public static bool IsOpened<T>()
    {
        var page = typeof(T) == typeof(IMainPage) ? BaseMainPage
            : typeof(T) == typeof(ILoadingPage) ? BaseLoadingPage
            : Pages.Find(typeof(T));
        return page is { State: ViewState.Open };
    }

    /// <summary>Loads every page that is not loaded yet, one a frame.</summary>
    public static Routine LoadAll(Action? complete = null) => Pages.LoadAll(Load, complete);

    public static Routine Load<T>(Action? complete = null)
        where T : BasePage =>
        Load(typeof(T), complete);

    /// <summary>Loads the loading page ahead of the others and leaves it active.</summary>
    public static async Routine LoadLoadingPage()
    {
        if (BaseLoadingPage is null && await Pages.Instantiate(LoadingPagePath, "LoadingPage") is { } page)
        {
            Registration(page);
            page.OnCreate();
        }
    }

    /// <summary>Makes a page the one that its type opens.</summary>
    public static void Registration(BasePage basePage)
    {
        if (basePage is ILoadingPage)
            BaseLoadingPage = basePage;
        if (basePage is IMainPage)
            BaseMainPage = basePage;
        Pages.Register(basePage);
    }

    public sealed override void StartOpenAnimation(View? previousView, ViewParam? param)
    {
        base.StartOpenAnimation(previousView, param);
        OpenStart?.Invoke(this);
    }

    public sealed override void CompleteAnimationOpen()
    {
        State = ViewState.Open;
        base.CompleteAnimationOpen();
        OpenComplete?.Invoke(this);
    }

    public sealed override void StartCloseAnimation(View? nextView)
    {
        State = ViewState.Close;
        base.StartCloseAnimation(nextView);
        CloseStart?.Invoke(this);
    }

    public sealed override void CompleteAnimationClose()
    {
        base.CompleteAnimationClose();
        CloseComplete?.Invoke(this);
    }

    /// <summary>Lists a page for loading from "UI/Page/" and its type's name.</summary>
    protected static void AddPath<T>()
        where T : BasePage =>
        Pages.AddPath(typeof(T));

    private static BasePage? GetPage(Type type)
    {
        var page = Pages.Find(type);
        if (page is null)
            Log.Warning($"[PageStack] could not find Page of type {type.Name}");
        return page;
    }

    private static async Routine Load(Type type, Action? complete)
    {
        if (Pages.Find(type) is not null || await Pages.Instantiate(type) is not { } page)
            return;

        Registration(page);
        page.OnCreate();
        if (page.ActiveBehaviour == ActiveBehaviour.ActiveOnShow)
            page.Node.SetActive(false);
        complete?.Invoke();
    }
}
