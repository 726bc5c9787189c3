/*
 * Runs a dialogue bubble from its entrance through typing to its exit. ShowBubble places and grows
 * it, ShowMessage types a line with sounds, and the end of the typing tween brings in the arrow.
 * That tween is shared state: it tells whether a line is playing, keeps the sound loop alive and
 * lets a caller finish the line early. The exit is split, with the arrow, tail and text having
 * fades of their own beside Hide.
 */
using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Narrative;

/// <summary>
/// The bubble in which a line is typed. The line is laid out whole, so that no word jumps to the next row halfway.
/// </summary>
public sealed class SpeechBubbleView : Element
{
    /// <summary>
    /// Goes in after the typed part, so the rest of the line keeps its room in the layout while
    /// unseen.
    /// </summary>
    private const string TagAlpha = "<c=0000>";
    private const float CharacterTime = 0.02f;
    private const float SoundInterval = 0.1f;
    private const float ShowDuration = 0.4f;
    private const float FadeOutDuration = 0.3f;
    private const float EdgeX = 12.95f;
    private const float TailY = 1.26f;
    private const float StartWidth = 600;
    private const float FullWidth = 1294;

    /// <summary>
    /// The left side negates these, so slot 2 puts the tail at 4.2 on the left and at -4.2 on the
    /// right.
    /// </summary>
    private static readonly float[] TailX = [4.2f, 1.2f, -4.2f];

    [Bind(".")] private CameraAnchor _anchor = null!;
    [Bind] private Text _messageText = null!;
    [Bind] private SpriteRenderer _speechBubbleTail = null!;
    [Bind] private SlicedSprite _bubbleBackground = null!;
    [Bind] private SpriteRenderer _nextArrowSprite = null!;

    private Vector3 _nextArrowInitLocalPosition;
    private Tween? _textAnimationTweener;

    public bool IsMessagePlaying => _textAnimationTweener?.IsPlaying ?? false;

    private Node Arrow => _nextArrowSprite.Node;

    /// <summary>Where the tail stands for a slot.</summary>
    public static float GetPositionX(int speakerPosition, bool isLeft) =>
        speakerPosition is >= 0 and <= 2 ? TailX[speakerPosition] * (isLeft ? -1 : 1) : 4;

    /// <summary>Vanishes and takes its place at once; the sequence grows it out of the speaker's side.</summary>
    public Sequence ShowBubble(bool isLeft, int position)
    {
        _speechBubbleTail.SetLocalPositionXY(GetPositionX(position, isLeft), TailY);
        _speechBubbleTail.FlipX = !isLeft;
        _bubbleBackground.SetLocalPositionX(isLeft ? -EdgeX : EdgeX);
        _bubbleBackground.Dimensions = _bubbleBackground.Dimensions with { X = StartWidth };
        // The pivot sits on the speaker's side, so widening from 600 to 1294 moves only the far
        // edge.
        _bubbleBackground.Pivot = isLeft ? Vector2.Zero : Vector2.UnitX;
        _speechBubbleTail.Alpha = _bubbleBackground.Alpha = 0;
        // Undoes the -500 that Hide slides the anchor to.
        _anchor.OffsetX = 0;
        return Tween.Together(
            _speechBubbleTail.TweenFade(1, ShowDuration).Ease(Ease.Linear),
            _bubbleBackground.TweenFade(1, ShowDuration).Ease(Ease.Linear),
            _bubbleBackground.TweenDimensionsX(FullWidth, ShowDuration).Ease(Ease.Linear));
    }

    public void ShowMessage(string message)
    {
        // HideText fades the text out, so each new line has to restore it.
        _messageText.Alpha = 1;
        _textAnimationTweener?.Kill();
        // A 50-character line takes 1 second, and halfway through it 25 characters are revealed.
        _textAnimationTweener = Tween
            .Over(message.Length * CharacterTime, typed => Reveal(message, (int)MathF.Round(typed * message.Length)))
            .Ease(Ease.Linear)
            .OnComplete(PlayNextArrowAnimation);
        // The old sound loop would take the new tween for its own and play on beside the new loop.
        // The tween must exist before the routine starts, since the loop runs only while it plays.
        StopAllRoutines();
        StartRoutine(TypingSounds());
    }

    public void CompleteCurrentMessage() => _textAnimationTweener?.Complete();

    public void PlayNextArrowAnimation()
    {
        // Uses the position saved on awake, because the arrow may have been stopped partway
        // through a bob.
        var restY = _nextArrowInitLocalPosition.Y;
        _nextArrowSprite.Alpha = 0;
        _nextArrowSprite.SetScale(1.5f);
        Arrow.SetLocalPositionY(restY + 0.5f);
        Tween.Together(
                _nextArrowSprite.TweenFade(1, ShowDuration),
                _nextArrowSprite.TweenScale(Vector3.One, ShowDuration),
                Arrow.TweenLocalMoveY(restY, ShowDuration))
            .Tag(Arrow)
            .OnComplete(() => Arrow.TweenLocalMoveY(restY + 0.2f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Endless, LoopMode.Yoyo));
    }

    public Tween HideArrow() => _nextArrowSprite.TweenFade(0, FadeOutDuration);

    /// <summary>Fades the tail.</summary>
    public Tween HideTile() => _speechBubbleTail.TweenFade(0, FadeOutDuration);

    /// <summary>A line that is still being typed shows whole as it fades.</summary>
    public Tween HideText()
    {
        CompleteCurrentMessage();
        return _messageText.TweenFade(0, FadeOutDuration);
    }

    public Sequence Hide()
    {
        StopArrow();
        // The width closes in 0.6 seconds, outlasting the slide and fade of 0.4. ShowBubble sets
        // the width again before the next entrance.
        return Tween.Together(
            _anchor.TweenOffsetMoveX(-500, 0.4f).Ease(Ease.InSine),
            _bubbleBackground.TweenFade(0, 0.4f).Ease(Ease.InSine),
            _bubbleBackground.TweenDimensionsX(0, 0.6f).Ease(Ease.InSine));
    }

    public void Clear()
    {
        StopArrow();
        // Killed before the text is emptied, so that no later typing step writes the line back.
        _textAnimationTweener?.Kill();
        _messageText.Value = "";
    }

    protected override void OnAwake()
    {
        _nextArrowInitLocalPosition = Arrow.LocalPosition;
        _speechBubbleTail.Alpha = _bubbleBackground.Alpha = 0;
    }

    // An emoji in the player's name is two characters, which the tag must not part.
    private void Reveal(string message, int length)
    {
        // For an A followed by an emoji, a length of 2 falls on the emoji's second half, so the
        // cut moves to 3. At the full length there is no character to read, and the default leaves
        // the cut at the end.
        var cut = char.IsLowSurrogate(message.ElementAtOrDefault(length)) ? length + 1 : length;
        _messageText.Value = message.Insert(cut, TagAlpha);
    }

    private void StopArrow()
    {
        Arrow.KillTweens();
        _nextArrowSprite.Alpha = 0;
    }

    private IEnumerable<Wait> TypingSounds()
    {
        // One sound each 0.1 seconds is about one for every five characters; the loop ends by
        // itself when typing does.
        while (IsMessagePlaying)
        {
            SoundManager.Dialogue.PlaySymbolAppeared();
            yield return Wait.Seconds(SoundInterval);
        }
    }
}
