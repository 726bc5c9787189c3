/*
 * Moves between pages by closing the one that is left and only then opening the next, with a stack
 * of page types as the way back. Open and CloseLast settle the stack first and then hand both
 * pages to StartTransition, which chains the two animations through their completion events.
 * OpenLoading works the other way round: it reads the page to close from the stack, so it clears
 * the stack last. System pages and the loading page are shown without being pushed, so an empty
 * stack does not mean that no page is shown.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kitchen.UI;

// The stack and its transitions. One runs at a time, and a request that arrives meanwhile is dropped.
public abstract partial class BasePage
{
    private static readonly Stack<Type> Stack = new();
    /// <summary>
    /// Raised by StartTransition and lowered only in Finish, so requests stay refused until the
    /// animations report their end.
    /// </summary>
    private static bool _transitionInProgress;

    /// <summary>The current page; null while the loading page is shown, which is never on the stack.</summary>
    public static BasePage? TopPage => Stack.TryPeek(out var type) ? GetPage(type) : null;

    public static bool IsStackEmpty => Stack.Count == 0;

    public static bool IsPageInStack<T>() => Stack.Contains(typeof(T));

    public static void Open<T>(ViewParam? param = null)
        where T : BasePage =>
        Open(typeof(T), param);

    /// <summary>Closes the current page and then opens another. A page that is already on the stack is gone back to.</summary>
    public static void Open(Type type, ViewParam? viewParam = null)
    {
        var target = Pages.Find(type);
        if (!IsRequestValid(target, type.Name))
            return;

        var current = TopPage;
        if (target is ILoadingPage)
        {
            OpenLoading(target);
            return;
        }

        if (target is IMainPage)
        {
            if (target.State == ViewState.Open)
            {
                Log.Warning("[PageStack] Request on open MainPage rejected, already opened.");
                return;
            }

            // The page being left comes off before the main page goes on: from Main, A, B this
            // drops B, and CleanUp below drops A. With nothing to pop, the loading page is taken
            // as the one to close.
            if (!Stack.TryPop(out _))
                current = BaseLoadingPage;
        }

        if (current is null && BaseLoadingPage is { State: ViewState.Open })
        {
            Stack.Push(type);
            StartTransition(target, BaseLoadingPage, viewParam);
            return;
        }

        // Clear also marks the stacked pages closed, while CleanUp only shortens the stack to the
        // target.
        if (target is ISystemPage)
            Clear();
        else if (Stack.Contains(type))
            CleanUp(type);
        else
            Stack.Push(type);

        if (target.State == ViewState.Open)
            Log.Info($"Page {type.Name} already opened");
        else
            StartTransition(target, current ?? BaseMainPage, viewParam);
    }

    /// <summary>Closes every message box and popup, then goes to the loading page, or starts it over if it is shown.</summary>
    public static void OpenLoadingPage()
    {
        var page = BaseLoadingPage;
        if (IsRequestValid(page, "LoadingPage"))
            OpenLoading(page);
    }

    /// <summary>Goes back to the page under the current one.</summary>
    public static void CloseLast()
    {
        if (TopPage is not { } page)
        {
            Log.Warning("Stack is empty");
            return;
        }

        if (IsBusy())
            return;

        if (page is IMainPage)
        {
            Log.Info("Main page close impossible");
        }
        else if (page.State == ViewState.Close)
        {
            Log.Info($"Page {page.GetType().Name} already closed");
        }
        else
        {
            Stack.Pop();
            // After the pop, TopPage is the page underneath. When none is left the main page opens
            // without being pushed, which is why Open falls back to it as the page to close.
            StartTransition(TopPage ?? BaseMainPage, page, null);
        }
    }

    private static bool IsRequestValid([NotNullWhen(true)] BasePage? target, string name)
    {
        if (_transitionInProgress)
            Log.Warning($"[PageStack] Request on open {name} rejected, transition in progress.");
        else if (target is null)
            Log.Error($"[PageStack] Can't open page {name}: not registered");
        else if (target == TopPage)
            Log.Warning($"[PageStack] Request on open {name} rejected, already opened.");
        else
            return true;
        return false;
    }

    private static bool IsBusy()
    {
        if (_transitionInProgress)
            Log.Info("Transition in progress");
        return _transitionInProgress;
    }

    private static void OpenLoading(BasePage loadingPage)
    {
        var isShown = loadingPage.State == ViewState.Open;
        BaseMessageBox.CloseAll(() => BasePopup.CloseAll(() =>
        {
            // The boxes and popups may take time to close, and another transition may have begun
            // since the request was checked.
            if (IsBusy())
                return;

            if (isShown)
            {
                // With nothing to open, the transition only closes the top page, if there is one,
                // and then runs the loading page's opening hook again.
                StartTransition(null, TopPage, null, () => loadingPage.OnOpenStart(new ViewParam()));
            }
            else
            {
                var current = TopPage ?? BaseMainPage;
                StartTransition(loadingPage, current, current is null ? null : new ViewParam());
            }

            Clear();
        }));
    }

    private static void StartTransition(BasePage? opening, BasePage? closing, ViewParam? viewParam, Action? complete = null)
    {
        opening?.Node.SetActive(true);
        _transitionInProgress = true;
        var blocker = Blocker.Cover(LayerManager.Page);
        if (closing is null)
        {
            OpenNext();
            return;
        }

        closing.CloseAnimationComplete += OpenNext;
        closing.StartCloseAnimation(opening);

        void OpenNext()
        {
            if (opening is null)
            {
                Finish();
                return;
            }

            opening.OpenAnimationCompleted += Finish;
            opening.StartOpenAnimation(closing, viewParam);
        }

        void Finish()
        {
            blocker.Hide();
            // Lowered before the callback runs, so that the callback can itself request a page.
            _transitionInProgress = false;
            complete?.Invoke();

            // It is the opened page's setting that decides about the closed one.
            if (opening is { ActiveBehaviour: not ActiveBehaviour.AlwaysActive })
                closing?.Node.SetActive(false);
        }
    }

    private static void Clear()
    {
        // A page left marked open would be taken by Open as already shown and would not be
        // animated in again.
        while (Stack.TryPop(out var type))
            Pages.Find(type)?.State = ViewState.Close;
    }

    private static void CleanUp(Type type)
    {
        // The type must be on the stack, since Peek throws once it is empty.
        while (Stack.Peek() != type)
            Stack.Pop();
    }
}
