using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>A popup with a row of the level's goals, which it takes from the pool for each opening.</summary>
public abstract class GoalsPopup : AnimatedPopup
{
    /// <summary>How dark the screen gets behind a popup that ends an attempt.</summary>
    protected const float DeepDimming = 0.8f;

    [Bind] private Node _targetsContainer = null!;

    private readonly List<TargetView> _targetViews = [];

    protected virtual float Dimming => PopAnimation.DefaultDimming;

    /// <summary>World units between neighbouring goals.</summary>
    protected virtual float Spacing => 0.2f;

    protected T AddGoal<T>()
        where T : TargetView
    {
        var view = Recycler.Get<T>().PlaceUnder(_targetsContainer);
        _targetViews.Add(view);
        _targetViews.ArrangeHorizontalByCenter(Spacing);
        return view;
    }

    /// <summary>Adds every goal of the running level, marked as met or missed.</summary>
    protected void AddResults<T>()
        where T : TargetResultView
    {
        foreach (var target in TargetsManager.Targets)
            AddGoal<T>().Init(target);
    }

    protected override void PlayAnimationOpen(View? previousView)
    {
        PlayDefaultOpenAnimation(Dimming);
        foreach (var view in _targetViews)
        {
            view.SetAlpha(0);
            view.DoFade(1, 0.135f, Ease.OutSine).Delay(0.13f);
        }
    }

    protected override void PlayAnimationClose(View? nextView)
    {
        base.PlayAnimationClose(nextView);
        foreach (var view in _targetViews)
            view.DoFade(0, 0.162f, Ease.OutSine).Delay(0.108f);
    }

    protected override void OnCloseComplete()
    {
        _targetViews.ForEach(Recycler.Release);
        _targetViews.Clear();
    }
}
