using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>
/// A wrapped gift that one tap opens and the next sends to the counters. The rewards are the player's from the moment it
/// starts to appear, so quitting halfway loses nothing.
/// </summary>
public sealed class GiftMessageBox : MessageBox
{
    /// <summary>Takes the world position that the gift flies from.</summary>
    public const string GiftParam = "Gift";

    /// <summary>Takes the rewards to grant, which must be coins, cash, boosters or sauces.</summary>
    public const string RewardParam = "Reward";

    private const string GrantedParam = "Granted";
    private const float TitleDuration = 0.3f;

    [Bind] private GiftView _gift = null!;
    [Bind] private SpriteRenderer _fadeSprite = null!;
    [Bind] private Text _dayEndedText = null!;
    [Bind] private RewardContainer _rewardContainer = null!;
    [Bind] private ParticleEmitter _glowFx = null!;
    [Bind] private ParticleEmitter _confettiFx = null!;
    [Bind] private ParticleEmitter _dustFx = null!;

    private Vector3 _fromPosition;
    private bool _canOpened;
    private bool _canClosed;

    /// <summary>These rewards have just been added to the player's record.</summary>
    public static event Action<Reward[]>? GiftReceived;

    /// <summary>Opens the box when its turn comes.</summary>
    /// <param name="granted">Notes that the gift is no longer owed; what it saves is written together with the rewards.</param>
    /// <param name="opened">Runs when the gift has flown in.</param>
    public static void Give(IEnumerable<Reward> rewards, Vector3 from, Action granted, Action? opened = null)
    {
        var param = new ViewParam(GiftParam, from) { Opened = opened };
        param.Add(RewardParam, rewards.ToArray());
        param.Add(GrantedParam, granted);
        Open<GiftMessageBox>(param);
    }

    protected override void OnCreate() => TouchArea!.Click += OnTapped;

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        if (viewParam is null || !viewParam.ContainsKey(GiftParam) || !viewParam.ContainsKey(RewardParam))
        {
            Log.Error("[GiftMessageBox] Missing GiftParam or RewardParam.");
            return;
        }

        _fadeSprite.Alpha = 0;
        _dayEndedText.Node.SetScaleXY(0);
        _canOpened = _canClosed = false;
        if (viewParam[RewardParam] is Reward[] rewards)
            Grant(rewards, viewParam.ContainsKey(GrantedParam) ? (Action)viewParam[GrantedParam] : null);
        _fromPosition = (Vector3)viewParam[GiftParam];
        LevelFlow.HideRestaurantHud();
    }

    protected override void OnCloseComplete() => _rewardContainer.Clear();

    protected override void PlayAnimationOpen(View? previousView)
    {
        MoveOnScreen();
        _gift.SetScale(0.25f);
        _gift.SetPosition(_fromPosition.X, _fromPosition.Y);
        Tween.Sequence()
            .Join(_gift.PlayAppearanceAnimation(OnGiftLanded))
            .Join(_fadeSprite.TweenFade(0.5f, 1))
            .OnComplete(CompleteAnimationOpen);
    }

    protected override void PlayAnimationClose(View? nextView)
    {
        _confettiFx.Stop();
        _dustFx.Stop();
        _glowFx.Stop();
        LevelFlow.ShowRestaurantHud();
        _dayEndedText.Node.TweenScaleXY(0, TitleDuration).Ease(Ease.InBack);
        _fadeSprite.TweenFade(0, 0.8f);
        _rewardContainer.PlayHideAnimation().OnComplete(() => base.PlayAnimationClose(nextView));
    }

    private void Grant(Reward[] rewards, Action? granted)
    {
        _rewardContainer.Init(rewards);
        Storage.SaveTogether(() =>
        {
            PlayerData.AddReward(rewards);
            granted?.Invoke();
        });
        GiftReceived?.Invoke(rewards);
    }

    private void OnGiftLanded()
    {
        _canOpened = true;
        _dayEndedText.Node.TweenScaleXY(1, TitleDuration).Ease(Ease.OutBack);
        _glowFx.Play();
    }

    private void OnTapped()
    {
        if (_canOpened)
            Unwrap();
        else if (_canClosed)
            BackPressed();
    }

    private void Unwrap()
    {
        _canOpened = false;
        _confettiFx.Play();
        _glowFx.Stop();
        SoundManager.UI.Button.PlayPositiveClickSound();
        _gift.PlayOpenAnimation(() =>
        {
            _dustFx.Play();
            _rewardContainer.PlayShowAnimation();
            _canClosed = true;
        });
    }
}
