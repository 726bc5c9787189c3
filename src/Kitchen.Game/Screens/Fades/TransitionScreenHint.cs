/*
 * Plays the card's clips and lets their named events fade in its three sprites. Show queues the
 * idle clip behind the appearing one; Hide plays the card out, fades the sprites together and only
 * then picks the next hint. Each hint is therefore prepared before the showing that needs it, the
 * first one on awake.
 */
using static Kitchen.Screens.TransitionScreenBoard;

namespace Kitchen.Screens;

/// <summary>The card on the closed doors, which shows how long a chain makes one of the sauces: another one each time.</summary>
public sealed class TransitionScreenHint : Component
{
    private const float TokenUnfadeDuration = 8f / 30;
    private const float CountUnfadeDuration = 4f / 30;
    private const float BonusUnfadeDuration = 5f / 30;
    private const float FadeOutDuration = 7f / 15;

    /// <summary>
    /// Indexed by the numeric value of HintType, so both must keep the same order: LavaSauce is 1
    /// and gives Number10.
    /// </summary>
    private static readonly string[] CountSprites = ["Number6", "Number10", "Number16"];

    [Bind, Clips(InitAnimationName, $"{ShowAnimationName}: TokenFide NumberFide BonusFide", IdleAnimationName, HideAnimationName)]
    private Rig _animation = null!;

    [Bind] private SpriteRenderer _tokenSprite = null!;
    [Bind] private SpriteRenderer _countSprite = null!;
    [Bind] private SpriteRenderer _bonusSprite = null!;

    /// <summary>
    /// Starts on the last hint, so that the first advance, on awake, wraps round to BombSauce.
    /// </summary>
    private HintType _currentHint = HintType.ComboSauce;

    /// <summary>The sauces that are taught; each is also the name of its picture.</summary>
    public enum HintType
    {
        BombSauce,
        LavaSauce,
        ComboSauce,
    }

    public void Show()
    {
        _animation.Play(ShowAnimationName);
        _animation.Queue(IdleAnimationName);
    }

    public void Hide()
    {
        _animation.Play(HideAnimationName);
        _animation.Queue(InitAnimationName);
        // The pictures change only once the fade is complete, so the swap is not seen.
        new[] { _tokenSprite, _countSprite, _bonusSprite }.FadeAll(0, FadeOutDuration).OnComplete(SetNextHint);
    }

    public void SetNextHint()
    {
        var hint = GetNextHintType();
        _countSprite.SetSprite(CountSprites[(int)hint]);
        _bonusSprite.SetSprite(hint.ToString());
    }

    /// <summary>
    /// Each call moves the stored hint on, so a call made just to look would skip a sauce.
    /// BombSauce leads to LavaSauce, then ComboSauce, then BombSauce again.
    /// </summary>
    public HintType GetNextHintType() =>
        _currentHint = _currentHint == HintType.ComboSauce ? HintType.BombSauce : _currentHint + 1;

    protected override void OnAwake()
    {
        SetNextHint();
        LoadingPage.LoadingComplete += () => _animation.EventFired += OnEvent;
    }

    private void OnEvent(string name)
    {
        switch (name)
        {
            case "TokenFide":
                _tokenSprite.TweenFade(1, TokenUnfadeDuration);
                break;
            case "NumberFide":
                _countSprite.TweenFade(1, CountUnfadeDuration);
                break;
            case "BonusFide":
                _bonusSprite.TweenFade(1, BonusUnfadeDuration);
                break;
        }
    }
}
