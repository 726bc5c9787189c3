/*
 * Plays the game one action at a time, from whatever screen is showing. Step waits for input, then
 * hands over to the pupil in a lesson or to Advance, which matches the front view and the errand
 * to a press, a chain or a way out. The bool handed back through these methods says whether
 * something was done, and it drives the idle timer in Step. The timer and the memory of a move
 * last from step to step until StartAfresh resets them.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Services;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Playtest;

/// <summary>What a <see cref="Visitor"/> is after.</summary>
internal enum Errand
{
    GoHome,
    PlayLevels,
    PlayStory,
    Redecorate,
}

/// <summary>A sensible player, who can take over anywhere in the game and take one step of an errand from there.</summary>
internal sealed class Visitor(Random chance, Diary diary)
{
    private const float SecondsBeforeDroppingBooster = 6;
    private const float UnrollSeconds = 0.7f;

    private readonly Pupil _pupil = new();

    /// <summary>
    /// In diary seconds, so it compares with diary.Seconds and not with the wall clock.
    /// </summary>
    private double _lastStepTime;
    /// <summary>
    /// Set once the board has answered a drawn chain by turning its input off.
    /// </summary>
    private bool _hasMoved;

    /// <summary>
    /// Whether the restaurant is the player's: it is drawn, nothing covers it, and its buttons, counters and camera work.
    /// </summary>
    public static bool IsHome => IsInRestaurant && Faults().Count == 0;

    /// <summary>While set, the shortest chains are drawn, so that levels get lost too.</summary>
    public bool IsCareless { get; set; }

    private static bool IsInLesson => TutorialController.InProgress;

    private static bool IsInRestaurant =>
        BasePage.IsOpened<MetaGameplayPage>() && BackManager.PageLayerActive && !CutsceneController.IsPlaying && !IsInLesson;

    /// <summary>
    /// Message boxes come before popups and popups before pages, so a step answers what lies on
    /// top. It is null when none is there, which the first arm of Advance turns into waiting.
    /// </summary>
    private static View? Front =>
        (View?)BaseMessageBox.Head ?? (View?)BasePopup.Top ?? BasePage.TopPage ?? BasePage.BaseLoadingPage;

    public static string DescribeScreen() => string.Join(", ", [DescribeViews(), .. IsInRestaurant ? Faults() : []]);

    public static string DescribeViews()
    {
        View?[] views = [BasePage.TopPage, BasePopup.Top, BaseMessageBox.Head];
        var facts = views.OfType<View>().Select(view => $"{view.GetType().Name} ({view.State})").ToList();
        if (IsInLesson)
            facts.Add("in a lesson");
        if (CutsceneController.IsPlaying)
            facts.Add("in a cutscene");
        if (LevelFlow.IsOnBoard)
            facts.Add($"level {CoreLevelsData.SelectedLevelNumber}, input {(Board.IsInputEnabled ? "on" : "off")}");
        return string.Join(", ", facts);
    }

    /// <summary>Forgets the moves made so far: a board is only left after it has shown that it still takes one.</summary>
    public void StartAfresh() => (_hasMoved, IsCareless, _lastStepTime) = (false, false, diary.Seconds);

    /// <summary>Takes no time when there is only waiting to do.</summary>
    public void Step(Errand errand)
    {
        // The idle timer is left alone here, so time spent with input off counts towards the
        // booster timeout.
        if (!InputManager.Instance.IsInputEnabled)
            return;

        // Something done restarts the timer. After more than six idle seconds on a board, a
        // booster button is pressed; that press does not restart the timer, so the next idle step
        // presses again.
        if (IsInLesson ? FollowLesson() : Advance(errand))
            _lastStepTime = diary.Seconds;
        else if (diary.Seconds - _lastStepTime > SecondsBeforeDroppingBooster && LevelFlow.IsOnBoard)
            PressAny<BoosterButton>();
    }

    private static List<string> Faults()
    {
        var coins = Indicators.CoinsIndicator.Button;
        Control[] buttons = [MetaGameplayPage.PlayButton, MetaGameplayPage.LaptopButton, MetaGameplayPage.SettingsButton, coins];
        // A button must both have a point where the pointer reaches it and be interactive. An
        // empty list at the end is what IsHome asks for.
        var faults = buttons.Where(button => Reach.Of(button) is null || !button.Interactively)
            .Select(button => $"{button.Node.Name} is out of reach").ToList();
        if (!InputManager.Instance.IsInputEnabled)
            faults.Add("input is off");
        if (BackManager.IsLocked)
            faults.Add("back is locked");
        if (LocationFacade.Camera.IsLocked)
            faults.Add("the camera is locked");
        // The pattern also fails on a null camera, so a missing one is reported like a stopped
        // one.
        if (CameraManager.GetCamera(LayerHelper.Location) is not { IsRunning: true })
            faults.Add("the restaurant is not drawn");
        if (!InteractionManager.Interactively || !InteractionManager.EnableClick)
            faults.Add("the furniture takes no clicks");
        return faults;
    }

    private bool FollowLesson()
    {
        // Plays on as if levels were the errand, because any other errand would try to leave the
        // board once a move was made.
        if (_pupil.IsOnItsOwn)
            return Play(Errand.PlayLevels);

        diary.Note("follows the lesson");
        _pupil.Act();
        return true;
    }

    /// <summary>
    /// The first matching arm wins, so the order matters: special views with their conditions stand
    /// before the general BaseMessageBox and BasePopup arms. A laptop open during GoHome fails its
    /// own condition, falls through to BasePopup and is closed. Views that are not in the Open
    /// state give false, so the step waits for them.
    /// </summary>
    private bool Advance(Errand errand) => Front switch
    {
        not { State: ViewState.Open } => false,
        LoadingPage page => Press(page.PlayButton),
        MetaGameplayPage when IsInRestaurant => SetOut(errand),
        CoreGameplayPage => Play(errand),
        DialogSpeakers dialogue => (chance.Happens(0.5) && Press(dialogue.SkipButton)) || PressAnyOf(dialogue),
        Dialog question when LocalServices.Store.IsAsking =>
            Press(question, chance.Happens(0.5) ? "PositiveButton" : "NegativeButton"),
        BaseMessageBox box => Press(box, "NegativeButton") || Press(box.TouchArea) || PressAnyOf(box),
        EnterNamePopup popup => EnterName(popup),
        CustomizationPopup picker => PickLook(picker),
        ExitCoreLevelPopup popup => Press(popup, errand == Errand.PlayLevels ? "ContinueButton" : "ExitButton"),
        StartLevelPopup popup when errand == Errand.PlayLevels => Press(popup.PlayButton),
        LaptopPopup when errand == Errand.PlayStory && TaskManager.CanCompleteAnyTask() => PressAny<DoTaskButton>(),
        NoMoreLivesPopup or LevelFailedPopup or BankPopup when errand == Errand.PlayLevels => PressAnyOf(Front),
        PremiumCatalogPopup or PremiumCustomizationPopup when errand == Errand.Redecorate => PressAnyOf(Front),
        BasePopup popup => Close(popup),
        _ => false,
    };

    /// <summary>
    /// A prestige or store press that is not drawn, or finds nothing to press, falls back to the
    /// second choice. GoHome has nothing left to do here and returns false.
    /// </summary>
    private bool SetOut(Errand errand) => errand switch
    {
        Errand.PlayLevels =>
            (chance.Happens(0.3) && Press(MetaGameplayPage.PrestigeLevelButton)) || Press(MetaGameplayPage.PlayButton),
        Errand.PlayStory => Press(MetaGameplayPage.LaptopButton),
        Errand.Redecorate => (chance.Happens(0.3) && Press(MetaGameplayPage.PremiumStoreButton)) || HoldFurniture(),
        _ => false,
    };

    private bool HoldFurniture()
    {
        // Locked furniture and pieces that cannot be customised are passed over. The hold further
        // down has to last long enough to count as a long press, which opens the look picker.
        if (Reach.Any(chance, control => control is LocationObject { IsCustomizable: true, Locked: false }) is not { } furniture)
            return false;

        diary.Note($"holds {Reach.Describe(furniture.Point)}");
        HoldPointer(furniture.Point, 1.5f);
        return true;
    }

    private bool Play(Errand errand)
    {
        if (!Board.IsInputEnabled)
            return false;
        // Other errands leave the board, but not before one chain has been taken; until then they
        // draw like PlayLevels. If the exit button cannot be pressed, the settings are unrolled so
        // that a later step can reach it.
        if (errand != Errand.PlayLevels && _hasMoved)
            return Press(Front!, "ExitButton") || UnrollSettings();
        // With no chain to draw the step reports false, which lets the idle timer run.
        if (ChainFinder.FindMoves() is not [_, ..] moves)
            return false;

        // Careless play takes the shortest chain. Otherwise about four moves in five are the best
        // rated, and the rest are picked at random.
        var move = IsCareless ? moves.MinBy(chain => chain.Length)!
            : chance.Happens(0.8) ? moves.MaxBy(new MoveJudge().Rate)!
            : chance.OneOf(moves);
        diary.Note($"draws {string.Join(' ', move)}");
        Bot.Draw(move);
        // Input going off straight after the drawing is the sign that the board took the chain. A
        // refused chain returns false and does not count as a step, while an earlier success is
        // kept by the |=.
        _hasMoved |= !Board.IsInputEnabled;
        return !Board.IsInputEnabled;
    }

    private bool PickLook(CustomizationPopup picker)
    {
        // The result is ignored: with no look to press, the picker is still confirmed or closed.
        PressAnyOf(picker.CustomizationGroupView);
        return (chance.Happens(0.8) && Press(picker.PositiveButton)) || Close(picker);
    }

    private bool EnterName(EnterNamePopup popup)
    {
        // The field needs the focus before keys reach it. The backspaces then clear up to 20
        // letters, as typing alone would add to a name already there.
        Press(popup.InputField);
        for (var letters = 0; letters < 20; letters++)
            PressKey(HostKey.Backspace);
        TypeText("Robin");
        return Press(popup.ConfirmButton);
    }

    private bool UnrollSettings()
    {
        if (!Press(Front!, "SettingsButton"))
            return false;

        // Gives the buttons time to roll out before the next step looks for them.
        RunFor(UnrollSeconds);
        return true;
    }

    /// <summary>
    /// When the close button is not drawn or cannot be pressed, any reachable control of the popup
    /// will do, so a popup without a working close button does not stop the errand.
    /// </summary>
    private bool Close(BasePopup popup) => (chance.Happens(0.8) && Press(popup.CloseButton)) || PressAnyOf(popup);

    private bool PressAny<T>() => Press(Reach.Any(chance, control => control is T));

    private bool PressAnyOf(Component owner) => Press(Reach.Any(chance, owner.Node.GetAll<Control>().Contains));

    /// <summary>
    /// Any stops at the first control that was really pressed, so a namesake out of reach does not
    /// block the next one.
    /// </summary>
    private bool Press(Component owner, string name) =>
        owner.Node.GetAll<Control>().Any(each => each.Node.Name == name && Press(each));

    private bool Press(Node node) => Press(node.GetAll<Control>().FirstOrDefault());

    private bool Press(Control? control) => control is { Interactively: true } && Press(Reach.Of(control));

    /// <summary>
    /// The other presses end here. False means that nothing was clicked, which lets callers chain
    /// alternatives with ||.
    /// </summary>
    private bool Press(Reach? reach)
    {
        if (reach is not { Point: var point })
            return false;

        diary.Note($"presses {Reach.Describe(point)}");
        Click(point);
        return true;
    }
}
