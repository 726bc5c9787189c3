/*
 * Stages a dialogue on screen and turns input into requests for its controller. Opening reads the
 * dialogue from the view parameter and sets up both sides; once open, the controller starts and
 * calls back with each line. Each such call builds a sequence of changes and gives it to Present,
 * which types the text at its end and sets CanTap. A tap or Skip clears CanTap before raising its
 * event, so one line yields one request. Closing kills the pending sequence, animates the stage
 * away and clears the views last.
 */
using Kitchen.Foundation;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>
/// The message box that stages a dialogue: portraits between film bars, over a bubble in which the lines are typed.
/// </summary>
public sealed class DialogSpeakers : MessageBox
{
    /// <summary>The key of the <see cref="DialogModule"/> in the parameter that the box is opened with.</summary>
    public const string DialogModuleParam = "DialogModule";

    private const float SkipButtonDuration = 0.3f;

    [Bind] private SpeakersContainerView _leftSpeakersContainer = null!;
    [Bind] private SpeakersContainerView _rightSpeakersContainer = null!;
    [Bind] private TaskContainerView _taskContainer = null!;
    [Bind] private SpeechBubbleView _speechBubbleView = null!;
    [Bind] private SpeakerNameView _speakerNameView = null!;
    [Bind] private Button _skipButton = null!;
    [Bind] private FilmBlackBarsView _filmBlackBarsView = null!;

    private DialogController _dialog = null!;
    /// <summary>
    /// The changes leading up to the latest line, kept so that closing can kill them before their
    /// callback types the text.
    /// </summary>
    private Sequence? _presentation;
    /// <summary>
    /// Carries the result of OnOpenStart to OnOpenComplete: a box opened without its parameter
    /// still opens, but starts no dialogue.
    /// </summary>
    private bool _hasDialog;

    /// <summary>The player asked for the next line.</summary>
    public event Action? Click;

    public event Action? SkipClicked;

    public Node TouchAreaObject => TouchArea!.Node;

    public Node SkipButton => _skipButton.Node;

    /// <summary>Whether a line is on screen, so that clicks and Skip are heeded.</summary>
    public bool CanTap { get; private set; }

    /// <summary>Brings in the whole stage, then types the first line.</summary>
    public void ShowDialog(CharacterId currentSpeaker, string message, List<CharacterId> otherSpeakers, List<Task> tasks)
    {
        // Everything is inserted at 0, so the portraits of both sides come in together.
        var portraits = Tween.Sequence().Insert(0, SideOf(currentSpeaker).Show(currentSpeaker, selected: true));
        foreach (var speaker in otherSpeakers)
            portraits.Insert(0, SideOf(speaker).Show(speaker, selected: false));

        // Bars and portraits follow one another, while name, bubble and Skip start at fixed times,
        // 0.8 and 1.2, however long the first two take.
        var opening = Tween.Sequence()
            .Append(_filmBlackBarsView.Show())
            .Append(portraits)
            .Insert(0.8f, ShowSpeakerName(currentSpeaker))
            .Insert(0.8f, ShowBubble(currentSpeaker).OnStart(SoundManager.Dialogue.PlayDialogAppeared))
            .Insert(1.2f, ShowSkipButton());
        // The task row comes in after the stage is set; its animation is not part of the sequence,
        // so the line does not wait for it.
        Present(opening.OnComplete(() => ChangeTasks(tasks)), message);
    }

    /// <summary>Hands over to another speaker, then types the line.</summary>
    public void NextSpeakerSpeech(string message, Speech speech, CharacterId previousSpeaker, List<Task> tasks)
    {
        // The old text goes at once, before the emotions and the handover have run.
        _speechBubbleView.Clear();
        var emotions = SetEmotion(speech.EmotionSpeakers);
        // Starts only after the emotions have changed. ChangeTasks may give null here, when the
        // row has nothing to animate or rotates by itself.
        var handover = Tween.Together(
                ChangeTasks(tasks),
                SideOf(speech.Speaker).Select(speech.Speaker),
                SideOf(previousSpeaker).Unselect(previousSpeaker),
                ShowBubble(speech.Speaker),
                NextSpeechTween(speech),
                _speakerNameView.Hide())
            .Insert(0.4f, ShowSkipButton())
            .Insert(0.4f, ShowSpeakerName(speech.Speaker));
        Present(emotions.Append(handover), message);
    }

    /// <summary>Types a further line of the same speaker.</summary>
    public void NextSpeech(string message, Speech speech, List<Task> tasks)
    {
        _speechBubbleView.Clear();
        var changes = SetEmotion(speech.EmotionSpeakers).Append(NextSpeechTween(speech));
        Present(changes.OnComplete(() => ChangeTasks(tasks)), message);
    }

    /// <summary>
    /// Calls the base directly, because the override in this class would turn the call into a
    /// click.
    /// </summary>
    public void HideDialog() => base.BackPressed();

    /// <summary>
    /// Runs when typing starts, not when it ends, which is what lets a tap cut the typing short.
    /// </summary>
    public void OnShowDialogComplete() => CanTap = true;

    /// <summary>The back key acts as a click; it never skips.</summary>
    public override void BackPressed() => OnTouchAreaClicked();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The controller subscribes to Click and SkipClicked in its constructor, so it exists
        // before the touch handlers that raise them are attached.
        _dialog = new DialogController(this);
        _skipButton.CurrentSprite.Alpha = 0;
        TouchArea!.Click += OnTouchAreaClicked;
        _skipButton.Click += OnSkipClicked;
    }

    protected override void Update()
    {
        if (Input.BackPressed)
            BackPressed();
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        base.OnOpenStart(viewParam);
        _hasDialog = viewParam?.ContainsKey(DialogModuleParam) ?? false;
        if (!_hasDialog)
        {
            Log.Error($"[DialogSpeakers] Missing {DialogModuleParam} parameter");
            return;
        }

        // Expects exactly a DialogModule under the key; another type fails at this cast.
        var module = (DialogModule)viewParam![DialogModuleParam];
        // Both sides must know their speakers before the first line, since SideOf looks them up
        // there.
        _leftSpeakersContainer.Init(module.LeftSpeakers, right: false);
        _rightSpeakersContainer.Init(module.RightSpeakers, right: true);
        _dialog.Init(module);
    }

    protected override void OnOpenComplete()
    {
        base.OnOpenComplete();
        if (_hasDialog)
            _dialog.StartDialog();
    }

    protected override void PlayAnimationClose(View? nextView)
    {
        // A cancelled cutscene closes the box at any moment, and a line that was on its way must not arrive afterwards.
        _presentation?.Kill();
        // Taps and Skip are ignored from here on, so neither can reach the controller while the
        // stage is leaving.
        CanTap = false;

        // Staggered: texts, name and button go first, portraits and bubble at 0.3, the bars at
        // 0.6. The base is told only when all of it has finished, and the task row takes part only
        // if it is shown.
        Tween.Together(
                _taskContainer.IsShown ? _taskContainer.Hide() : null,
                _skipButton.CurrentSprite.TweenFade(0, SkipButtonDuration),
                _speechBubbleView.HideArrow(),
                _speechBubbleView.HideTile(),
                _speechBubbleView.HideText(),
                _speakerNameView.Hide())
            .Insert(0.3f, _leftSpeakersContainer.HideAll())
            .Insert(0.3f, _rightSpeakersContainer.HideAll())
            .Insert(0.3f, _speechBubbleView.Hide().OnStart(SoundManager.Dialogue.PlayDialogDisappeared))
            .Insert(0.6f, _filmBlackBarsView.Hide())
            .OnComplete(CompleteAnimationClose);
    }

    protected override void OnCloseComplete()
    {
        base.OnCloseComplete();
        // Off screen first, then emptied, and only after the closing animation, which still needs
        // the portraits and the bubble.
        MoveOffScreen();
        _leftSpeakersContainer.Clear();
        _rightSpeakersContainer.Clear();
        _speechBubbleView.Clear();
        _taskContainer.Clear();
    }

    private bool IsLeftContainer(CharacterId speaker) => _leftSpeakersContainer.Contains(speaker);

    /// <summary>
    /// A speaker that the left side does not contain counts as right, even if the right side does
    /// not have it either.
    /// </summary>
    private SpeakersContainerView SideOf(CharacterId speaker) =>
        IsLeftContainer(speaker) ? _leftSpeakersContainer : _rightSpeakersContainer;

    private int GetSpeakerPosition(CharacterId speaker) => SideOf(speaker).SpeakerPosition(speaker);

    /// <summary>
    /// The callback both types the text and allows taps again, so a killed sequence leaves the box
    /// without a new line and deaf to input.
    /// </summary>
    private void Present(Sequence changes, string message) => _presentation = changes.OnComplete(() =>
    {
        _speechBubbleView.ShowMessage(message);
        OnShowDialogComplete();
    });

    // Gives the row's animation for a sequence to take over; a rotation always runs by itself.
    private Sequence? ChangeTasks(List<Task> tasks)
    {
        // Three outcomes: no tasks hides a visible row, new tasks on a visible row rotate it, and
        // new tasks on a hidden row fill it before it is shown.
        if (tasks.Count == 0)
            return _taskContainer.IsShown ? _taskContainer.Hide() : null;
        if (_taskContainer.IsShown)
        {
            _taskContainer.Rotate(tasks);
            return null;
        }

        _taskContainer.Init(tasks);
        return _taskContainer.Show();
    }

    /// <summary>
    /// With no emotions this is an empty sequence, which callers can still append to.
    /// </summary>
    private Sequence SetEmotion(List<SpeakerState> emotions) =>
        Tween.Together(emotions.Select(state => SideOf(state.Speaker).ChangeEmotion(state)));

    private Sequence NextSpeechTween(Speech speech)
    {
        // Leaving speakers fade within the sequence, but arriving ones are marked by SetShow at
        // once, while it is being built, so that RefreshPositions is called with them already
        // counted.
        var changes = Tween.Together(speech.HideSpeakers.Select(speaker => SideOf(speaker).Hide(speaker)));
        foreach (var speaker in speech.ShowSpeakers)
            SideOf(speaker).SetShow(speaker);
        // Both rows are laid out again if anyone came or went on either side; otherwise the
        // portraits stay where they are.
        if (speech.HideSpeakers.Count + speech.ShowSpeakers.Count > 0)
            changes.Insert(0, _leftSpeakersContainer.RefreshPositions()).Insert(0, _rightSpeakersContainer.RefreshPositions());
        return changes;
    }

    private Sequence ShowSpeakerName(CharacterId speaker)
    {
        _speakerNameView.SetName(speaker);
        return _speakerNameView.Show(IsLeftContainer(speaker), GetSpeakerPosition(speaker));
    }

    private Sequence ShowBubble(CharacterId speaker) =>
        _speechBubbleView.ShowBubble(IsLeftContainer(speaker), GetSpeakerPosition(speaker));

    private Sequence ShowSkipButton()
    {
        // Takes effect as soon as the sequence is built: on a change of speaker the button
        // vanishes immediately and grows back at its inserted time.
        _skipButton.CurrentSprite.Alpha = 0;
        SkipButton.SetScaleXY(0);
        return Tween.Together(
            _skipButton.CurrentSprite.TweenFade(1, SkipButtonDuration), SkipButton.TweenScaleXY(1, SkipButtonDuration));
    }

    private void OnTouchAreaClicked()
    {
        if (!CanTap)
            return;
        // The first tap during typing only completes the text and the task message, leaving CanTap
        // set; the next tap asks for the following line.
        if (_speechBubbleView.IsMessagePlaying)
        {
            _taskContainer.CompleteCurrentMessage();
            _speechBubbleView.CompleteCurrentMessage();
            return;
        }

        // Cleared before the event, so a quick second tap cannot skip a line; Present sets it
        // again once the next line arrives.
        CanTap = false;
        Click?.Invoke();
    }

    private void OnSkipClicked()
    {
        // Skip obeys the same flag as taps but does not wait for the typing: it ends the dialogue
        // even in mid-line.
        if (!CanTap)
            return;
        CanTap = false;
        SkipClicked?.Invoke();
    }
}
