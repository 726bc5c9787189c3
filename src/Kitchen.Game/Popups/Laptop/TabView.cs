using Kitchen.Foundation;

namespace Kitchen.Popups;

/// <summary>A page of the laptop. The pages that are not shown are parked far off the screen.</summary>
public abstract class TabView : Element
{
    /// <summary>Runs once, when the laptop is created.</summary>
    public abstract void Init();

    public virtual void Show() => LocalPosition2D = Vector2.Zero;

    public virtual void Hide() => LocalPosition2D = Recycler.ParkingPosition;

    /// <summary>Fades the page's pooled items, which the popup's own animations know nothing of.</summary>
    public virtual Sequence DoFadeTasks(float value, float duration, Ease ease) => Tween.Sequence();
}
