namespace Kitchen.Mechanics;

/// <summary>The two closed sides of a carton.</summary>
[Clips("Init", "Idle", "Block{Side,Corner,Bot}", "Appear", "Disappear")]
public sealed class FoodBoxView : GrowingRigView
{
    /// <summary>Plays a clip once, and comes to rest again.</summary>
    public void React(string clip) => PlayAnimation(clip).OnComplete(PlayIdleAnimation);
}
