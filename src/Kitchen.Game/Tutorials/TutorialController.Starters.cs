/*
 * Pairs each lesson with its identifier and its ordered steps, and passes them through Start to a
 * new TutorialQueue. A few starters do more first: they choose between two lessons, or switch on
 * views that the steps rely on. Welcome and secret sauce charging also pass a follow-up, which
 * runs once the lesson is complete.
 */
using Kitchen.Localization;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Screens;

namespace Kitchen.Tutorials;

// The lessons and their steps. A starter is meant for Run, which puts the game into tutorial mode first.
public static partial class TutorialController
{
    /// <summary>
    /// Turns the identifier of a lesson on staged tasks into its step number: an identifier of 20
    /// would give step 34.
    /// </summary>
    private const int StepNumberOverId = 14;

    /// <summary>
    /// The order matters, as steps build on what earlier ones leave behind. OrganizerUiTutorialStep
    /// needs the laptop that the step before it saw opened, and the settings button hidden in the
    /// sixth step returns in the eighth.
    /// </summary>
    public static void WelcomeTutorial() => Start(
        TutorialId.Welcome,
        [
            new FirstInGameComicsTutorialStep(),
            new OpenTheOrganizerTutorialStep(),
            new OrganizerUiTutorialStep(),
            new NotEnoughStarsWindowTutorialStep(),
            new OpenStartLevelPopupTutorialStep(),
            new CustomersQueueTutorialStep(),
            new GameplayWaitForWinTutorialStep(),
            new StarCurrencyDescriptionTutorialStep(),
            new FinishFirstTaskTutorialStep(),
            new CutsceneTutorialStep(),
            new DayProgressTutorialStep(),
            new ContinueDoingTasksTutorialStep(),
        ],
        then: FinishFirstRun);

    /// <summary>
    /// All four steps share one board in play: the second creation step waits for the previous move
    /// to complete before it teaches.
    /// </summary>
    public static void BonusCreationTutorial() => Start(
        TutorialId.BonusCreation,
        [
            new GameplayFirstBonusCreationTutorialStep(),
            new GameplayFirstBonusActivationTutorialStep(),
            new GameplaySecondBonusCreationTutorialStep(),
            new GameplaySecondBonusAffectionTutorialStep(),
        ]);

    /// <summary>
    /// ArmSecretSauceUsing is passed as the follow-up, so it runs on completion and not when the
    /// lesson starts.
    /// </summary>
    public static void SecretSauceChargingTutorial() =>
        Start(TutorialId.SecretSauceCharging, [new SecretSauceChargingTutorialStep()], then: ArmSecretSauceUsing);

    /// <summary>Runs the first of the two lessons on tasks with stages that is not recorded yet.</summary>
    public static void MultipleTasksTutorial()
    {
        // Only the first lesson's record is checked. Without it the choice is Step1; with it the
        // choice is Step2, whether or not that one is recorded.
        var (id, message) = IsRecorded(TutorialId.MultipleTasksStep1)
            ? (TutorialId.MultipleTasksStep2, Texts.Tutorial.Multipletasks.Step2)
            : (TutorialId.MultipleTasksStep1, Texts.Tutorial.Multipletasks.Step1);
        // An enum plus an int is still the enum, hence the cast; the sum has to stay within 255 to
        // fit the step number.
        Start(id, [new HighlightMultipleTaskTutorialStep((byte)(id + StepNumberOverId), message)]);
    }

    public static void PrestigeSystemTutorial()
    {
        // Switched on before the queue starts, so that the rage meters and the customers' emotions
        // are already enabled when the steps run.
        CustomerRageMeterView.Visible = CustomerAnimationView.IsEmotionsEnabled = true;
        Start(TutorialId.PrestigeSystem, [new PrestigeMeterTutorialStep(), new CustomerMoodTutorialStep()]);
    }

    public static void ToqueCashTutorial()
    {
        // The step animates and highlights this indicator, so it is made visible first.
        Indicators.CashIndicator.Visible = true;
        Start(TutorialId.ToqueCash, [new ToqueCashTutorialStep()]);
    }

    public static void CustomersSwitchingTutorial() =>
        Start(TutorialId.CustomersSwitching, [new CustomersSwitchingTutorialStep()]);

    public static void SecretSauceUsingTutorial() => Start(TutorialId.SecretSauceUsing, [new SecretSauceUsingTutorialStep()]);

    public static void ObjectCustomizationTutorial() => Start(TutorialId.ObjectCustomization, [new CustomizationTutorialStep()]);

    public static void ChangeObjectCustomizationTutorial() =>
        Start(TutorialId.ChangeObjectCustomization, [new ChangeCustomizationTutorialStep()]);

    /// <summary>
    /// The four booster steps lend their booster first and then wait for the level to start, so
    /// these starters belong to the time while the level loads.
    /// </summary>
    public static void BoosterHammerTutorial() => Start(TutorialId.BoosterHammer, [new GameplayBoosterHammerTutorialStep()]);

    public static void BoosterGloveTutorial() => Start(TutorialId.BoosterGlove, [new GameplayBoosterGloveTutorialStep()]);

    public static void BoosterWhiskTutorial() => Start(TutorialId.BoosterWhisk, [new GameplayBoosterWhiskTutorialStep()]);

    public static void BoosterBurnerTutorial() => Start(TutorialId.BoosterBurner, [new GameplayBoosterBurnerTutorialStep()]);

    /// <summary>
    /// The three power-up steps wait for StartLevelPopup themselves, so these starters do not open
    /// it.
    /// </summary>
    public static void PowerupBombSauceTutorial() => Start(TutorialId.PowerUpBombSauce, [new PowerUpBombSauceTutorialStep()]);

    public static void PowerupLavaSauceTutorial() => Start(TutorialId.PowerUpLavaSauce, [new PowerUpLavaSauceTutorialStep()]);

    public static void PowerupComboSauceTutorial() => Start(TutorialId.PowerUpComboSauce, [new PowerUpComboSauceTutorialStep()]);

    public static void MechanicToGoBagsTutorial() =>
        Start(TutorialId.MechanicToGoBags, [new GameplayMechanicsToGoBagsTutorialStep()]);

    public static void MechanicWallsTutorial() => Start(TutorialId.MechanicWalls, [new GameplayMechanicsWallsTutorialStep()]);

    public static void MechanicSaltshakerTutorial() =>
        Start(TutorialId.MechanicSaltshaker, [new GameplayMechanicsSaltshakerTutorialStep()]);

    public static void MechanicTableclothTutorial() =>
        Start(TutorialId.MechanicTablecloth, [new GameplayMechanicsTableclothTutorialStep()]);

    public static void MechanicFoodBoxesTutorial() =>
        Start(TutorialId.MechanicFoodBoxes, [new GameplayMechanicsFoodBoxesTutorialStep()]);

    public static void MechanicPlatesAndDishesTutorial() =>
        Start(TutorialId.MechanicPlatesAndDishes, [new GameplayMechanicsPlatesAndDishesTutorialStep()]);

    /// <summary>No trigger starts this lesson.</summary>
    public static void MechanicPlatesAndDishesConnectorsTutorial() =>
        Start(TutorialId.MechanicPlatesAndDishesConnectors, [new GameplayMechanicsPlatesAndDishesConnectorsTutorialStep()]);

    /// <summary>No trigger starts this lesson.</summary>
    public static void LevelLostTutorial() => Start(TutorialId.LevelLost, [new LevelLostTutorialStep()]);

    /// <summary>
    /// Adding delegates keeps their order: OnComplete runs first, then the lesson's own follow-up.
    /// A null follow-up adds nothing and leaves OnComplete alone. If OnComplete throws, the
    /// follow-up does not run.
    /// </summary>
    private static void Start(TutorialId id, TutorialStep[] steps, Action? then = null) =>
        new TutorialQueue(steps).Start(id, OnComplete + then);

    /// <summary>
    /// Only WelcomeTutorial passes this, so the daily reward is unlocked and the loading page's
    /// reset key deleted when the whole first run is complete, not after a single step of it.
    /// </summary>
    private static void FinishFirstRun()
    {
        DailyReward.Unlock();
        Preferences.DeleteKey(LoadingPage.ResetKey);
    }
}
