using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Plays an animation on a group's objects, and completes with the first of them.</summary>
public sealed class ObjectAnimationAction(string id, ObjectAnimationModule module) : ActionBase(id)
{
    protected override void Start()
    {
        if (LocationManager.Get(module.ObjectId) is { } group)
        {
            group.PlayAnimation(module.AnimationType, OnComplete);
            return;
        }

        Log.Error($"[ObjectAnimationAction] Object with id: {module.ObjectId} not found on scene.");
        OnComplete();
    }
}
