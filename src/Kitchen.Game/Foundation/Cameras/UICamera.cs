namespace Kitchen.Foundation;

public enum RaycastType
{
    /// <summary>A ray against boxes.</summary>
    Physics3D,

    /// <summary>A point against flat colliders.</summary>
    Physics2D,
}

/// <summary>Lets touches through the camera on its node, and says which layers they may reach.</summary>
public sealed class UICamera : Component
{
    [Setting] private LayerMask _raycastLayerMask = Layers.All;
    [Setting] private RaycastType _raycastType = RaycastType.Physics2D;

    public RaycastType RaycastType => _raycastType;

    /// <summary>The layers that it both draws and lets touches reach.</summary>
    public LayerMask FilteredMask => _raycastLayerMask & HostCamera.CullingMask;

    public Camera HostCamera => field ??= Node.Get<Camera>()!;

    protected override bool WakesEarly => true;

    public void AssignRaycastLayerMask(LayerMask mask) => _raycastLayerMask = mask;

    protected override void OnEnable()
    {
        if (Node.Get<Camera>() is not null)
        {
            CameraManager.RegisterCamera(this);
            return;
        }

        Log.Error("[UICamera] UICamera should only be attached to a camera.");
        Enabled = false;
    }

    protected override void OnDisable() => CameraManager.UnRegisterCamera(this);
}
