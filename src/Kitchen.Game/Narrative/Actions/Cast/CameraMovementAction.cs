using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Glides the camera to a point and zoom; when it is cancelled or aborted, the camera stays where it is.</summary>
public sealed class CameraMovementAction(string id, LocationCamera camera, Vector3 position, float zoom, float duration)
    : ActionBase(id)
{
    protected override void Start() => camera.Focus(position, zoom, duration, OnComplete);

    protected override void Undo()
    {
        Halt();
        OnCanceled();
    }

    protected override void Halt() => camera.StopFocus();
}
