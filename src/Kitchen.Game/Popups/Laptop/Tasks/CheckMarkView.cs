using Kitchen.Foundation;

namespace Kitchen.Popups;

/// <summary>The tick of a task or of a stage; whole until it is asked to draw itself.</summary>
public sealed class CheckMarkView : Element, IReleasable
{
    private const string Appear1AnimationName = "Appear1";
    private const string Appear2AnimationName = "Appear2";

    [Bind("."), Clips(Appear1AnimationName, Appear2AnimationName)] private Rig _skeletonAnimation = null!;

    /// <summary>Takes a tick from the pool and puts it on a node.</summary>
    public static CheckMarkView Attach(Node parent, Vector3 position, float scale) =>
        Recycler.Get<CheckMarkView>().Attach(parent).SetLocalPosition(position).SetLocalScaleXY(scale, scale);

    /// <summary>The flourish of a whole task.</summary>
    public void PlayAppear1Animation(Action complete) => _skeletonAnimation.Play(Appear1AnimationName).OnComplete(complete);

    /// <summary>The quick tick of a stage.</summary>
    public void PlayAppear2Animation(Action complete) => _skeletonAnimation.Play(Appear2AnimationName).OnComplete(complete);

    public void OnReleased() => _skeletonAnimation.Clear();
}
