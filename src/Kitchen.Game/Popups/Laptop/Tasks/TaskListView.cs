using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The list of task cards, in which the cards below a removed one glide up.</summary>
public sealed class TaskListView : VerticalListView
{
    private const float CloseUpDuration = 0.5f;

    public override void Add(ListElement? element)
    {
        base.Add(element);
        element?.SetLocalPositionY(PlaceOf(Count - 1));
    }

    /// <summary>Does nothing, and never completes, for an element that is not in the list.</summary>
    public void Remove(ListElement element, Action complete)
    {
        var index = Items.IndexOf(element);
        if (index < 0)
            return;

        if (FloatingElement == element)
            FloatingElement = null;
        Recycler.Release(element);
        Items.RemoveAt(index);
        if (Count == 0)
        {
            complete();
            return;
        }

        var glides = Tween.Sequence().OnComplete(complete);
        for (var i = index; i < Count; i++)
            glides.Join(Items[i].Node.TweenLocalMoveY(PlaceOf(i), CloseUpDuration));
    }

    // Counted from the top rather than from a neighbour, which may still be gliding.
    private float PlaceOf(int index) =>
        MaxY - TopIndent - Items.Take(index).Sum(item => item.Height + Space) - Items[index].Height / 2;
}
