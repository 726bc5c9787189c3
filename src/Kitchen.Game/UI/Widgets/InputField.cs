using System.Diagnostics.CodeAnalysis;
using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>
/// A line that is typed into from a press until Enter, Escape or a touch on another control; Escape keeps the text.
/// </summary>
public sealed class InputField : Control
{
    [Setting] private float _caretTickTime = 0.3f;
    [Setting] private int _maxCharacters = 100;
    [Setting] private TextAnchor _textAnchor = TextAnchor.MiddleCenter;
    [Setting] private Vector2 _caretOffset = Vector2.Zero;

    private Keyboard? _keyboard;
    private double _lastBlink;
    private bool _isSuggested;

    public event Action<string>? ValueChanged;

    public event Action<string>? EditEnded;

    /// <summary>Raised after <see cref="EditEnded"/> when editing was ended with Enter.</summary>
    public event Action<string>? Submitted;

    [Bind]
    public Text Text { get; set; } = null!;

    /// <summary>Shown while the value is empty, except from a press until the first change.</summary>
    [Bind]
    public Text Placeholder { get; set; } = null!;

    /// <summary>Placed in the space of <see cref="Text"/>.</summary>
    [Bind]
    public Renderer? Caret { get; set; }

    public bool AllowMultiline { get; set; }

    /// <summary>Whether editing is in progress.</summary>
    public bool IsActive => _keyboard is not null;

    /// <summary>A text over the limit is refused, not cut.</summary>
    [AllowNull]
    public string Value
    {
        get => Text.Value;
        set
        {
            if (value?.Length > _maxCharacters)
            {
                Log.Warning("Text length more than maximum characters");
                return;
            }

            if (value == Text.Value)
                return;

            Text.Value = value;
            _isSuggested = false;
            Placeholder.Visible = Value.Length == 0;
            PlaceCaret();
            ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>Fills the field with a text that the first key typed into it replaces.</summary>
    public void Suggest(string value)
    {
        Value = value;
        _isSuggested = true;
    }

    /// <summary>Ends editing.</summary>
    public void OnEntryComplete()
    {
        _keyboard?.Hide();
        _keyboard = null;
        InputManager.ControlTouched -= OnControlTouched;
        Placeholder.Visible = Value.Length == 0;
        Caret?.Hide();
        EditEnded?.Invoke(Value);
    }

    protected override void OnAwake()
    {
        Placeholder.Visible = Value.Length == 0;
        Text.LineBreaking = AllowMultiline;
        Text.TextAnchor = Placeholder.TextAnchor = _textAnchor;
        Caret?.Hide();
    }

    protected override void OnDisable()
    {
        if (IsActive)
            OnEntryComplete();
    }

    protected override void OnDown(InputTouch touch)
    {
        if (IsActive)
            return;

        _keyboard = Keyboard.Open(Value, _maxCharacters, isSelected: _isSuggested);
        InputManager.ControlTouched += OnControlTouched;
        Placeholder.Visible = false;
        PlaceCaret();
        Caret?.Show();
        _lastBlink = Clock.RealTime;
    }

    protected override void Update()
    {
        if (_keyboard is not { } keyboard)
            return;

        if (Caret is not null && Clock.RealTime - _lastBlink >= _caretTickTime)
            (Caret.Enabled, _lastBlink) = (!Caret.Enabled, Clock.RealTime);
        Value = keyboard.Text;
        if (!IsActive || keyboard.Status == KeyboardStatus.Visible)
            return;

        OnEntryComplete();
        if (keyboard.Status == KeyboardStatus.Submitted)
            Submitted?.Invoke(Value);
    }

    private void OnControlTouched(Control control)
    {
        if (control != this)
            OnEntryComplete();
    }

    private void PlaceCaret()
    {
        if (Caret is null)
            return;

        Caret.Node.SetScale(Text.FactorSize);
        var halfWidth = new Vector2(Caret.Bounds.Size.X / 2 * Text.Scale, 0);
        var place = Text.GetTextEndPosition().XY() + halfWidth + _caretOffset;

        // A hint shown beside the caret reads after it, as the first letters typed will, and at the same distance.
        if (Placeholder.Visible)
            place.X = HintStart() - halfWidth.X - _caretOffset.X;
        Caret.Node.SetLocalPositionXY(place);
    }

    /// <summary>Where the hint's first line begins, in the space of <see cref="Text"/>.</summary>
    private float HintStart() =>
        Placeholder.TextOffset.X - Placeholder.TextSize.X / 2 + Placeholder.Node.LocalPosition.X - Text.Node.LocalPosition.X;
}
