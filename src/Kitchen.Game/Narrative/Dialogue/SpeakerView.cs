/*
 * Draws one character with a main sprite, a shadow sprite used only to cross-fade expressions, and
 * eyelids that copy the main sprite. Init must come first, as it sets the identity and facing from
 * which portraits and scales are worked out. After that, the state decides the tint and size that
 * an expression change fades into, while selecting and unselecting animate the main sprite between
 * the two looks.
 */
using Kitchen.Foundation;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>A character's portrait: bright while it speaks, dimmed while it listens, and blinking now and then.</summary>
public sealed class SpeakerView : Element, IReleasable
{
    private const float EmotionDuration = 0.3f;
    private const float MoveDuration = 0.7f;
    private const float SelectDuration = 0.5f;

    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    [Bind] private SpriteRenderer _speakerSprite = null!;
    [Bind] private SpriteRenderer _speakerShadowSprite = null!;
    [Bind] private SpriteRenderer _eyelids = null!;

    private readonly Blinker _blinker = new();
    private byte _emotion;
    private State _state;
    /// <summary>
    /// Multiplies the x scale, so -1 mirrors the portrait; both scales carry it, and so a change of
    /// size never turns the character round.
    /// </summary>
    private float _facing = 1;
    private Tween? _moveAnimationTweener;

    private enum State
    {
        Hidden,
        Selected,
        Unselected,
    }

    public CharacterId Id { get; private set; }

    /// <summary>The slot it last took on its side.</summary>
    public int PositionIndex { get; set; }

    public bool IsSelected => _state == State.Selected;

    public bool IsHidden
    {
        get => _state == State.Hidden;
        // Showing always lands on Unselected, even from Selected, so a caller that wants to keep a
        // selection must check IsSelected first.
        set => _state = value ? State.Hidden : State.Unselected;
    }

    private Vector3 SelectScale => new(0.8f * _facing, 0.8f, 0.7f);

    private Vector3 UnselectScale => new(0.7f * _facing, 0.7f, 0.7f);

    public void Init(SpeakerState speakerState, bool flip)
    {
        (Id, _facing) = (speakerState.Speaker, flip ? -1 : 1);
        (_speakerSprite.Color, _speakerSprite.Scale) = (Color.White, SelectScale);
        _speakerShadowSprite.Hide();
        SetEmotion(speakerState.Emotion);
    }

    /// <summary>An expression without a picture shows the character's default one.</summary>
    public void SetEmotion(byte emotion)
    {
        // Recorded even when the default picture stands in, so asking for the same expression
        // again through ChangeEmotion still returns null.
        _emotion = emotion;
        ShowPortrait(PortraitOf(emotion) ?? Assets.Sprite($"{Id}/Default1"));
    }

    /// <summary>Takes a listener's look at once.</summary>
    public void SetUnselectedScale() => (_speakerSprite.Color, _speakerSprite.Scale) = (Dimmed, UnselectScale);

    /// <summary>Null for the expression it already wears.</summary>
    public Sequence? ChangeEmotion(byte emotion) => emotion == _emotion ? null : PlayEmotionChange(emotion);

    /// <summary>
    /// Without a picture for the expression, the default appears at once and the sequence is empty.
    /// Otherwise the new portrait fades in on the shadow sprite over the old one.
    /// </summary>
    public Sequence PlayEmotionChange(byte emotion)
    {
        if (PortraitOf(emotion) is not { } portrait)
        {
            SetEmotion(emotion);
            return Tween.Sequence();
        }

        _emotion = emotion;
        _speakerShadowSprite.Sprite = portrait;
        // The shadow starts in the tint and size of the current state, so the new face matches the
        // old one as they cross.
        _speakerShadowSprite.Color = (IsSelected ? Color.White : Dimmed).WithAlpha(0);
        _speakerShadowSprite.Scale = IsSelected ? SelectScale : UnselectScale;
        _speakerShadowSprite.Show();
        return Tween.Together(
                _speakerSprite.TweenFade(0, EmotionDuration).Ease(Ease.Linear),
                _speakerShadowSprite.TweenFade(1, EmotionDuration).Ease(Ease.Linear))
            .OnComplete(() =>
            {
                // The main sprite takes over the new portrait and its full alpha before the shadow
                // goes, ready for the next cross-fade.
                ShowPortrait(portrait);
                _speakerSprite.Alpha = 1;
                _speakerShadowSprite.Hide();
            });
    }

    /// <summary>Slides to a local x, in place of any slide that is under way.</summary>
    public Tween Move(float position)
    {
        _moveAnimationTweener?.Kill();
        return _moveAnimationTweener = Node.TweenLocalMoveX(position, MoveDuration);
    }

    public Sequence Select() => TurnTo(State.Selected, Color.White, SelectScale);

    public Sequence Unselect() => TurnTo(State.Unselected, Dimmed, UnselectScale);

    /// <summary>
    /// Init leaves the state alone, so this is what makes a reused portrait start hidden.
    /// </summary>
    public void OnReleased() => IsHidden = true;

    protected override void LateUpdate()
    {
        _blinker.Advance(Clock.Delta);
        // The lids belong to the main sprite's portrait, so they stay off while the shadow is
        // fading another one in.
        _eyelids.Enabled = _blinker.IsShut && !_speakerShadowSprite.Enabled;
        (_eyelids.Color, _eyelids.Scale) = (_speakerSprite.Color, _speakerSprite.Scale);
    }

    private Sprite? PortraitOf(byte emotion) =>
        Assets.Sprites.GetValueOrDefault(CharactersData.Instance.GetEmotionSpriteName(Id, emotion));

    // Those who glare, stare or laugh have no eyelids to lower.
    private void ShowPortrait(Sprite portrait) =>
        (_speakerSprite.Sprite, _eyelids.Sprite) = (portrait, Assets.Sprites.GetValueOrDefault($"{portrait.Name}/Blink"));

    private Sequence TurnTo(State state, Color color, Vector3 scale)
    {
        // Changes at once rather than when the tween ends, so IsSelected already gives the new
        // answer during the half second of animation.
        _state = state;
        return Tween.Together(_speakerSprite.TweenColor(color, SelectDuration), _speakerSprite.TweenScale(scale, SelectDuration));
    }
}
