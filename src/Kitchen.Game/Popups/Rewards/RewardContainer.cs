/*
 * Holds a gift's rewards as a centred row of recycled items. Init must come first: it fills the
 * row and fits it to the screen with the items shrunk to nothing. The show and hide animations
 * then run through the items in order, and Clear gives them back.
 */
using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Popups;

/// <summary>The row of rewards that comes out of a gift.</summary>
public sealed class RewardContainer : Component
{
    private const float Spacing = 4;
    private const float Stagger = 0.1f;

    /// <summary>A longer row is shrunk, to stay on the screen.</summary>
    private const float MaxWidth = 23;

    public List<RewardItemView> Items { get; } = [];

    public void Init(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
        {
            var item = Recycler.Get<RewardItemView>().Attach(Node);
            item.Init(reward);
            item.Node.SetScaleXY(0);
            Items.Add(item);
        }

        Items.ArrangeHorizontalByCenter(Spacing);
        // Each item brings a gap, and the last gap is taken off again. Five items 2 wide make 5 *
        // 6 - 4 = 26 and a scale of 23 / 26, about 0.88; four make 20 and keep scale 1.
        var width = Items.Sum(item => item.Width + Spacing) - Spacing;
        Node.SetScaleXY(MaxWidth / MathF.Max(width, MaxWidth));
    }

    public void PlayShowAnimation() => OneAfterAnother(item => item.PlayShowAnimation());

    /// <summary>Sends each reward to its counter.</summary>
    public Sequence PlayHideAnimation() => OneAfterAnother(item => item.PlayMoveRewardToIndicatorAnimation());

    public void Clear()
    {
        Items.ForEach(Recycler.Release);
        Items.Clear();
    }

    /// <summary>
    /// The animations overlap, each starting 0.1 s after the one before, so the third starts at 0.2
    /// s. The sequence ends with the last of them to finish.
    /// </summary>
    private Sequence OneAfterAnother(Func<RewardItemView, Tween> animate)
    {
        var sequence = Tween.Sequence();
        foreach (var (index, item) in Items.Index())
            sequence.Insert(index * Stagger, animate(item));
        return sequence;
    }
}
