using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>
/// A step in which the player may choose a group's look. Backing out of the picker calls <paramref name="cancel"/>.
/// </summary>
public abstract class LookPickingAction(string id, string groupId, Action cancel) : GroupAction(id, groupId)
{
    private bool _isPicking;

    /// <summary>Opens the picker through an operation that takes the group, a confirmation and a cancellation.</summary>
    protected void Pick(Action<string, Action, Action> open)
    {
        _isPicking = true;
        open(GroupId, OnPicked, OnBackedOut);
    }

    protected override void Undo()
    {
        if (_isPicking)
        {
            _isPicking = false;
            BasePopup.CloseLast();
        }

        base.Undo();
    }

    private void OnPicked()
    {
        _isPicking = false;

        // The picker has handed the camera back to the player, whose drag would cut the scene's next glide short.
        if (IsAwaited && CutsceneController.IsPlaying)
            LocationFacade.Camera.Lock();
        OnComplete();
    }

    private void OnBackedOut()
    {
        _isPicking = false;
        if (IsAwaited)
            cancel();
    }
}
