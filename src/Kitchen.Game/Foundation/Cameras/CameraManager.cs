namespace Kitchen.Foundation;

/// <summary>The cameras that take touches, topmost first.</summary>
public static class CameraManager
{
    private static readonly List<UICamera> Cameras = [];

    public static event Action<Camera>? CameraAdded;

    public static event Action<Camera>? CameraRemoved;

    public static IReadOnlyList<UICamera> AllCameras => Cameras;

    /// <summary>The kind of the last cast that hit a collider; a miss leaves it as it was.</summary>
    public static RaycastType LastRaycastType { get; private set; } = RaycastType.Physics3D;

    public static void RegisterCamera(UICamera camera)
    {
        Cameras.Insert(Cameras.FindLastIndex(other => other.HostCamera.Depth >= camera.HostCamera.Depth) + 1, camera);
        CameraAdded?.Invoke(camera.HostCamera);
    }

    public static void UnRegisterCamera(UICamera camera)
    {
        if (Cameras.Remove(camera))
            CameraRemoved?.Invoke(camera.HostCamera);
    }

    /// <summary>The control under a canvas pixel. The first collider wins, so one without a control swallows the touch.</summary>
    public static Control? Raycast(Vector2 screenPoint) => FindCollider(screenPoint, null)?.Node.Get<Control>();

    /// <summary>A component of the first flat collider under a canvas pixel, through every camera whatever its kind.</summary>
    public static T? Raycast2D<T>(Vector2 screenPoint)
        where T : class =>
        FindCollider(screenPoint, RaycastType.Physics2D)?.Node.Get<T>();

    /// <summary>
    /// The topmost camera that draws a layer or, with <paramref name="useObjectLayer"/>, whose own node is on it.
    /// </summary>
    public static UICamera? GetUiCamera(int layer, bool useObjectLayer = false)
    {
        foreach (var camera in Cameras)
        {
            if (useObjectLayer ? camera.Node.Layer == layer : camera.HostCamera.CullingMask.Contains(layer))
                return camera;
        }

        return null;
    }

    /// <inheritdoc cref="GetUiCamera"/>
    public static Camera? GetCamera(int layer, bool useObjectLayer = false) => GetUiCamera(layer, useObjectLayer)?.HostCamera;

    /// <inheritdoc cref="GetUiCamera"/>
    public static Camera? GetCamera(Node node, bool useObjectLayer = false) => GetCamera(node.Layer, useObjectLayer);

    /// <summary>A canvas pixel in the world, through the camera of a layer, which must exist.</summary>
    public static Vector3 GetWorldPosition(int layer, Vector2 screenPoint) => GetCamera(layer)!.ScreenToWorld(screenPoint);

    /// <summary>The visible width and height for a layer whose camera stands at the origin.</summary>
    public static Vector2 GetScreenSizeInWorldPoints(int layer) => 2 * GetWorldPosition(layer, Canvas.Size).XY();

    private static Collider? FindCollider(Vector2 screenPoint, RaycastType? forcedType)
    {
        foreach (var camera in Cameras)
        {
            var (host, type) = (camera.HostCamera, forcedType ?? camera.RaycastType);
            Collider? hit = type switch
            {
                RaycastType.Physics2D => Picker.At(host.ScreenToWorld(screenPoint).XY(), camera.FilteredMask),
                RaycastType.Physics3D =>
                    Picker.Along(host.ScreenRay(screenPoint), camera.FilteredMask, host.Far - host.Near)?.Collider,
                _ => throw new ArgumentOutOfRangeException(nameof(forcedType)),
            };
            if (hit is null)
                continue;
            LastRaycastType = type;
            return hit;
        }

        return null;
    }
}
