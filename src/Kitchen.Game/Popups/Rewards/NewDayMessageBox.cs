/*
 * Covers the screen with darkness, holds it, and then plays the title as part of its own closing.
 * The fade-in completes the opening, which starts a delayed call that closes the box; the closing
 * fades the cover out, grows the letters in a wave, pauses, shrinks them, and only then runs the
 * base animation. The letters are made beforehand, at creation and at each change of language, and
 * wait at scale zero.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The night between two days: it hides the restaurant being rearranged, then spells out a title.</summary>
public sealed class NewDayMessageBox : MessageBox
{
    private const float NightfallDuration = 1.5f;
    private const float NightDuration = 2;
    private const float DawnDuration = 1;
    private const float TitlePause = 2;
    private const float LetterDuration = 0.6f;
    private const float LetterStep = 0.15f;
    private const float SpaceWidth = 2;

    [Bind] private SpriteRenderer _fadeSprite = null!;
    [Bind] private Node _lettersContainer = null!;

    private readonly List<LetterView> _letters = [];

    protected override void OnCreate()
    {
        SpellTitle();
        LocalizedTexts.ChangeLanguage += _ => SpellTitle();
    }

    /// <summary>
    /// The lock lasts until OnCloseComplete, so the back key cannot cut the night or the title
    /// short.
    /// </summary>
    protected override void OnOpenStart(ViewParam? viewParam) => BackManager.IsLocked = true;

    protected override void OnOpenComplete() => DelayedCall.Run(NightDuration, CloseLast);

    protected override void OnCloseComplete() => BackManager.IsLocked = false;

    protected override void PlayAnimationOpen(View? previousView)
    {
        MoveOnScreen();
        // Completing the opening only at full darkness makes the night's 2 s count from there, not
        // from the start of the fade.
        _fadeSprite.TweenFade(1, NightfallDuration).Ease(Ease.InQuad).OnComplete(CompleteAnimationOpen);
    }

    protected override void PlayAnimationClose(View? nextView) => Tween.Sequence()
        .Append(_fadeSprite.TweenFade(0, DawnDuration))
        .Append(ScaleLetters(1, Ease.OutBack))
        .AppendInterval(TitlePause)
        .Append(ScaleLetters(0, Ease.InBack))
        .OnComplete(() => base.PlayAnimationClose(nextView));

    private Sequence ScaleLetters(float scale, Ease ease)
    {
        var wave = Tween.Sequence();
        // Spaces are dropped before the numbering, so they cost no beat: in "A B", A starts at 0 s
        // and B at 0.15 s.
        foreach (var (index, letter) in _letters.Where(letter => !letter.IsSpace).Index())
            wave.Insert(index * LetterStep, letter.Node.TweenScaleXY(scale, LetterDuration).Ease(ease));
        return wave;
    }

    private void SpellTitle()
    {
        // The old letters go back first, since this also runs on a change of language, when a
        // title already exists.
        _letters.ForEach(Recycler.Release);
        _letters.Clear();
        foreach (var symbol in Texts.MessageBox.NewDay.NewDayText)
        {
            var letter = Recycler.Get<LetterView>().Attach(_lettersContainer);
            letter.Init(symbol);
            _letters.Add(letter);
        }

        var edge = -_letters.Sum(letter => letter.BoundsSizeX) / 2;
        foreach (var letter in _letters)
        {
            var width = letter.IsSpace ? SpaceWidth : letter.BoundsSizeX;
            // A letter is placed by its centre, half a width past the running edge: at edge -3
            // with width 2 it sits at -2, and the next one begins at -1. Scale zero hides it until
            // the wave grows it.
            letter.SetLocalPositionX(edge + width / 2).Node.SetScaleXY(0);
            edge += width;
        }
    }
}
