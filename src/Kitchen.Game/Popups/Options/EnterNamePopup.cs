using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>
/// Asks for the player's name, which Enter confirms as the button does. One that is too short or rude is silently wiped from
/// the field.
/// </summary>
public sealed class EnterNamePopup : AnimatedPopup
{
    private const int MinNameLength = 3;
    private const int SuggestionNumbers = 1_000_000;
    private const string NotSavedNotice = "Your name couldn't be saved yet. Please make some room on the disk.";

    [Bind] private InputField _inputField = null!;
    [Bind, PositiveSound] private Button _confirmButton = null!;

    public Node InputField => _inputField.Node;

    public Node ConfirmButton => _confirmButton.Node;

    protected override void OnCreate()
    {
        base.OnCreate();
        _confirmButton.Click += Confirm;
        _inputField.ValueChanged += OnValueChanged;
        _inputField.Submitted += _ =>
        {
            SoundManager.UI.Button.PlayPositiveClickSound();
            Confirm();
        };
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        // The story goes on to use the name, so there it cannot be skipped.
        CloseButton?.SetVisible(!CutsceneController.IsPlaying);
        if (PlayerData.Tutorial.IsTutorialStepCompleted(TutorialId.Welcome))
            _inputField.Value = PlayerData.Name;
        else
            _inputField.Suggest($"{Texts.Popup.EnterName.InputField.Default}{Rng.Range(0, SuggestionNumbers)}");
    }

    protected override void OnOpenComplete() => StartTyping();

    private void StartTyping()
    {
        _inputField.Press(default);
        _inputField.Unpress(default);
    }

    private void OnValueChanged(string value)
    {
        if (State == ViewState.Open)
            SoundManager.Popup.EnterName.PlayInputFieldValueChangedSound();
    }

    private void Confirm()
    {
        if (State != ViewState.Open)
            return;

        var name = _inputField.Value;
        if (name.Length < MinNameLength || ProfanityFilter.ContainsProfanity(name))
        {
            _inputField.Value = "";
            StartTyping();
            return;
        }

        PlayerData.SetName(name, withSave: true);
        CloseLast();

        // The name holds for this run, and goes to disk with the next save that finds room.
        if (!Storage.IsUpToDate)
            TutorialController.OpenNotice(NotSavedNotice);
    }
}
