using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>The kitchen doors that close over the screen on the way to a level and back.</summary>
public sealed class TransitionScreenBoard : Component
{
    public const string InitAnimationName = "Init";
    public const string ShowAnimationName = "Appear";
    public const string IdleAnimationName = "Idle";
    public const string HideAnimationName = "Disappear";

    private const float LabelDuration = 0.5f;

    private static TransitionScreenBoard _instance = null!;

    [Bind] private TransitionScreenHint _hint = null!;
    [Bind] private List<Rig> _animations = [];
    [Bind] private Text _loadingText = null!;

    /// <summary>What closes over the screen. Any event of the first one brings in the hint.</summary>
    public static IReadOnlyList<Rig> Animations => _instance._animations;

    /// <summary>Ends when the screen is covered.</summary>
    public static Routine Show()
    {
        _instance._loadingText.Node.TweenScaleXY(1, LabelDuration).Ease(Ease.OutBack).Delay(LabelDuration);
        return PlayThen(ShowAnimationName, IdleAnimationName);
    }

    /// <summary>Ends when the screen is clear again.</summary>
    public static Routine Hide()
    {
        _instance._hint.Hide();
        _instance._loadingText.Node.TweenScaleXY(0, LabelDuration).Ease(Ease.InBack);
        return PlayThen(HideAnimationName, InitAnimationName);
    }

    protected override void OnAwake()
    {
        _instance = this;
        _loadingText.Node.SetScaleXY(0);
        LoadingPage.LoadingComplete += () => _animations[0].EventFired += _ => _hint.Show();
    }

    private static async Routine PlayThen(string motion, string rest)
    {
        var playing = Animations.Select(rig => rig.Play(motion)).ToList();
        await Wait.Until(() => playing.TrueForAll(playback => playback.IsComplete || playback.IsReplaced));
        foreach (var rig in Animations.Where(rig => playing.Contains(rig.Current!)))
            _ = rig.Play(rest);
    }
}
