/*
 * Drives a dialogue from its first line to its end. Init takes in the data, StartDialog presents
 * the first line, and each Click from the view then advances by one until the lines run out or
 * Skip ends it. The view does the showing and raises the events; this class keeps the position,
 * the previous speaker, and the scenes started under the lines. Init must come before StartDialog,
 * and the dialogue needs at least one line.
 */
using System.Globalization;
using Kitchen.Localization;
using Kitchen.Player;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Steps through the lines of a dialogue, has the box present each, and plays the scenes under them.</summary>
public sealed class DialogController
{
    private readonly DialogSpeakers _view;
    /// <summary>
    /// Used for the opening only: filled by Init, trimmed by the first line's HideSpeakers and
    /// handed to the view. Later changes of cast go to the view with the speech itself.
    /// </summary>
    private readonly List<CharacterId> _speakersCurrentlyShown = [];
    /// <summary>
    /// A new line does not stop the scene of the one before, so several may be running; they are
    /// kept here for EndDialog to cancel.
    /// </summary>
    private readonly List<ActionSequence> _lineScenes = [];
    private DialogModule _data = new();
    private int _currentSpeechIndex;
    private CharacterId _previousSpeaker;

    public DialogController(DialogSpeakers view)
    {
        _view = view;
        view.Click += OnNextSpeech;
        view.SkipClicked += EndDialog;
    }

    /// <summary>
    /// Throws when the dialogue has no lines or once the index has passed the last one.
    /// </summary>
    public Speech CurrentSpeech => _data.Speeches[_currentSpeechIndex];

    /// <summary>The text of a line's key, with its placeholders filled.</summary>
    public static string SubstituteParams(string message, List<SpeechParam> speechParams) =>
        Fill(Texts.Get(message), speechParams);

    /// <summary>A text whose placeholders do not fit the parameters is logged and left as it is.</summary>
    public static string Fill(string text, List<SpeechParam> speechParams)
    {
        // Without parameters the text never reaches string.Format, so braces in it stay as
        // written.
        if (speechParams.Count == 0)
            return text;

        // Position decides the placeholder: the first parameter fills {0}. Any parameter other
        // than PlayerName becomes an empty string.
        object[] values = [.. speechParams.Select(param => param == SpeechParam.PlayerName ? Text.Escape(PlayerData.Name) : "")];
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            Log.Error($"[DialogController] The placeholders of \"{text}\" do not fit its parameters.");
            return text;
        }
    }

    public void Init(DialogModule data)
    {
        (_data, _currentSpeechIndex) = (data, 0);
        _lineScenes.Clear();
        _speakersCurrentlyShown.Clear();
        _speakersCurrentlyShown.AddRange(data.LeftSpeakers.Concat(data.RightSpeakers).Select(state => state.Speaker));
    }

    public void StartDialog()
    {
        var speech = CurrentSpeech;
        _previousSpeaker = speech.Speaker;
        _speakersCurrentlyShown.RemoveAll(speech.HideSpeakers.Contains);
        _view.ShowDialog(speech.Speaker, TextOf(speech), _speakersCurrentlyShown, TasksOf(speech));
        PlayScene(speech);
        ShowCharacterTooltip(speech.Speaker);
    }

    public void OnNextSpeech()
    {
        // With three lines, the click on the third raises the index from 2 to 3, which equals the
        // count and ends the dialogue.
        if (++_currentSpeechIndex >= _data.Speeches.Count)
        {
            EndDialog();
            return;
        }

        var speech = CurrentSpeech;
        var (message, tasks) = (TextOf(speech), TasksOf(speech));
        PlayScene(speech);
        // For the same speaker the tooltip stays up and no portraits change over.
        if (speech.Speaker == _previousSpeaker)
        {
            _view.NextSpeech(message, speech, tasks);
            return;
        }

        HideCharacterTooltip(_previousSpeaker);
        ShowCharacterTooltip(speech.Speaker);
        _view.NextSpeakerSpeech(message, speech, _previousSpeaker, tasks);
        _previousSpeaker = speech.Speaker;
    }

    public void EndDialog()
    {
        // The previous speaker is by now the one whose line is on screen, so this takes down the
        // tooltip still showing.
        HideCharacterTooltip(_previousSpeaker);
        _speakersCurrentlyShown.Clear();
        _view.HideDialog();

        // A scene that outlived the dialogue would take over the walks and speeches of the cutscene's next steps.
        foreach (var scene in _lineScenes.Where(scene => scene.IsPlaying))
            scene.Cancel();
        _lineScenes.Clear();
    }

    private static void ShowCharacterTooltip(CharacterId id) => CharacterManager.Get(id)?.ShowDialogTooltip();

    private static void HideCharacterTooltip(CharacterId id) => CharacterManager.Get(id)?.HideDialogTooltip();

    private static string TextOf(Speech speech) => SubstituteParams(speech.Message, speech.SpeechParams);

    /// <summary>
    /// An empty list tells the view to put its task row away.
    /// </summary>
    private static List<Task> TasksOf(Speech speech) => speech.TaskIds.Count > 0 ? TaskManager.GetTasksByIds(speech.TaskIds) : [];

    private void PlayScene(Speech speech)
    {
        var scene = ActionSequenceBuilder.Build(speech.CutsceneSubmodules, null);
        _lineScenes.Add(scene);
        scene.Run();
    }
}
