using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Cuts the camera to a point and zoom.</summary>
public sealed class CameraPositionAction(string id, LocationCamera camera, Vector3 position, float zoom) : ActionBase(id)
{
    protected override void Start()
    {
        camera.SetPosition(position);
        camera.SetZoom(zoom);
        OnComplete();
    }
}
