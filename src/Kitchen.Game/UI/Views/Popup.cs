using System.Reflection;
using Kitchen.Foundation;
using Kitchen.Popups;
using Kitchen.Screens;

namespace Kitchen.UI;

/// <summary>The base of the game's popups: it dims the screen, and leaves any motion to a <see cref="PopupAnimator"/>.</summary>
public abstract class Popup : BasePopup
{
    private const float Dimming = 0.7f;
    private const float DimmingDuration = 0.2f;

    /// <summary>The pooled dimmer, held from the start of an opening to the end of the closing.</summary>
    protected Fade? Fade { get; set; }

    protected bool WithFading { get; set; } = true;

    private PopupAnimator? Animator => field ??= Node.Get<PopupAnimator>();

    /// <summary>Lists the popups in the order they are loaded, each with <see cref="BasePopup.AddPath{T}"/>.</summary>
    public static void Initialization()
    {
        AddPath<StarTutorialPopup>();
        AddPath<StartLevelPopup>();
        AddPath<SettingsPopup>();
        AddPath<SendLivesPopup>();
        AddPath<SelectLanguagePopup>();
        AddPath<RegionSelectionPopup>();
        AddPath<PurchaseCompletedPopup>();
        AddPath<PrestigeNotEarnedPopup>();
        AddPath<PremiumCustomizationPopup>();
        AddPath<PremiumCatalogPopup>();
        AddPath<NotificationsPopup>();
        AddPath<NotEnoughStarsPopup>();
        AddPath<NoMoreLivesPopup>();
        AddPath<MoreLivesPopup>();
        AddPath<LevelFailedPopup>();
        AddPath<LevelCompletedPopup>();
        AddPath<LastLevelPopup>();
        AddPath<LaptopPopup>();
        AddPath<GetGiftPopup>();
        AddPath<ExitCoreLevelPopup>();
        AddPath<EnterNamePopup>();
        AddPath<DailyRewardPopup>();
        AddPath<CustomizationPopup>();
        AddPath<ToqueCashTutorialPopup>();
        AddPath<BuyConsumablePopup>();
        AddPath<BankPopup>();
    }

    /// <summary>Ends a close animation: clears the dimmer, parks the popup and completes the closing.</summary>
    public virtual void CompleteAnimationEventClose() => FinishClose().Forget();

    /// <summary>The game's views ignore the back key.</summary>
    protected override void Update()
    {
    }

    protected override void HandleCustomAttributes(Control control, FieldInfo field) => ClickSounds.Wire(control, field);

    protected override void OnCreate() => CloseButton?.Click += SoundManager.UI.Button.PlayNegativeClickSound;

    protected override void PlayAnimationOpen(View? previousView) => DimAndOpen().Forget();

    protected override void PlayAnimationClose(View? nextView)
    {
        if (Animator is null)
            CompleteAnimationEventClose();
        else
            Animator.PlayOff(CompleteAnimationEventClose);
    }

    private async Routine DimAndOpen()
    {
        MoveOnScreen();
        if (WithFading)
        {
            var fade = Fade = Recycler.Get<Fade>();
            fade.SetParent(Node, Vector3.Zero).SetLayer(LayerHelper.Popup);
            await fade.In(0, 0, Color.Clear);
            await fade.In(Dimming, DimmingDuration, Color.Clear);
        }

        if (Animator is null)
            CompleteAnimationOpen();
        else
            Animator.PlayOn(CompleteAnimationOpen);
    }

    private async Routine FinishClose()
    {
        if (Fade is not null && WithFading)
            await Fade.Out(DimmingDuration);

        MoveOffScreen();
        Recycler.Release(Fade);
        Fade = null;
        CompleteAnimationClose();
    }
}
