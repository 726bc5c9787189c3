namespace Kitchen.Screens;

/// <summary>The four counters along the top of the screen. They belong to no page: every screen asks for them here.</summary>
public sealed class Indicators : Component
{
    private const string TemplatePath = "UI/Hud/Indicators";

    public static LivesIndicator LivesIndicator { get; private set; } = null!;

    public static CoinsIndicator CoinsIndicator { get; private set; } = null!;

    public static CashIndicator CashIndicator { get; private set; } = null!;

    public static StarsIndicator StarsIndicator { get; private set; } = null!;

    private static List<Indicator> All { get; } = [];

    /// <summary>Makes the counters, once for the process. They read the player's record.</summary>
    public static void Create() => Template.Load(TemplatePath).Instantiate().KeepAcrossScenes();

    /// <summary>Brings in all but the excluded counters; whether they take taps is set for all four.</summary>
    public static void Show(bool isInteractable = true, params Indicator[] exclude)
    {
        foreach (var indicator in All.Except(exclude))
            indicator.AnimateShow();
        if (isInteractable)
            SetInteractable();
        else
            SetNonInteractable();
    }

    /// <summary>Takes away all but the excluded counters; none of the four takes taps afterwards.</summary>
    public static void Hide(params Indicator[] exclude)
    {
        foreach (var indicator in All.Except(exclude))
            indicator.AnimateHide();
        SetNonInteractable();
    }

    /// <summary>Brings in any counter that is away, and lets all four take taps.</summary>
    public static void Restore()
    {
        foreach (var indicator in All)
        {
            if (!indicator.IsShown)
                indicator.AnimateShow();
            indicator.SetInteractableView();
        }
    }

    /// <summary>Puts all but the excluded counters out of sight, to come back to their designed places.</summary>
    public static void ResetOffset(params Indicator[] exclude)
    {
        foreach (var indicator in All.Except(exclude))
            indicator.ResetCameraAnchorShownOffset();
    }

    public static void SetInteractable() => All.ForEach(indicator => indicator.SetInteractableView());

    public static void SetNonInteractable() => All.ForEach(indicator => indicator.SetNonInteractableView());

    public static void SetDefaultLayer() => All.ForEach(indicator => indicator.SetDefaultLayer());

    public static void SetPopupLayer() => All.ForEach(indicator => indicator.SetPopupLayer());

    protected override void OnAwake()
    {
        LivesIndicator = Register<LivesIndicator>();
        CoinsIndicator = Register<CoinsIndicator>();
        CashIndicator = Register<CashIndicator>();
        StarsIndicator = Register<StarsIndicator>();
        All.ForEach(indicator => indicator.Initialize());
    }

    private T Register<T>()
        where T : Indicator
    {
        var indicator = Node.GetAll<T>()[0];
        All.Add(indicator);
        return indicator;
    }
}
