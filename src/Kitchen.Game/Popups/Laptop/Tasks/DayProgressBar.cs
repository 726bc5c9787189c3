using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The day's bar, with the restaurant's followers counted up against the day's goal.</summary>
public sealed class DayProgressBar : ProgressBar
{
    private const float Duration = 1;

    [Bind("Label")] private Text _progressText = null!;

    private int _followersCount;
    private Tween? _counter;

    public void SetProgress(float progress, int followers)
    {
        Value = progress;
        ShowFollowers(followers);
    }

    /// <summary>
    /// The counter only ever counts up, one follower at a time and evenly over the bar's second, however many frames that
    /// second has. A new count takes over from where the last one has got to.
    /// </summary>
    public void SetAndPlayProgress(float progress, int followers, Action complete)
    {
        var steps = followers - _followersCount;
        if (steps > 0)
        {
            _counter?.Kill();
            var counter = Tween.Sequence();
            for (var step = 1; step <= steps; step++)
                counter.InsertCallback(Duration * step / steps, () => ShowFollowers(_followersCount + 1));
            _counter = counter;
        }

        this.TweenValue(progress, Duration).Ease(Ease.InOutSine).OnComplete(complete);
    }

    /// <summary>Shows the current goal beside the same count.</summary>
    public void RefreshGoal() => ShowFollowers(_followersCount);

    private void ShowFollowers(int followers)
    {
        _followersCount = followers;

        // A region without a story has no goal to count towards.
        _progressText.Value = FollowersManager.FollowersGoal > 0 ? $"{followers}/{FollowersManager.FollowersGoal}" : "";
    }
}
