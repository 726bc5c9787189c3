/*
 * Captures a camera's axes, scaled to pixels, in the constructor, so a camera that moves
 * afterwards needs a new value. ToCanvas projects a node's offset from the camera onto those axes
 * and centres it on the canvas, while DepthOf measures along the ground.
 */
namespace Kitchen.Engine;

/// <summary>A camera's projection, worked out once for a frame.</summary>
internal readonly struct Viewpoint
{
    private readonly Vector3 _origin;
    private readonly Vector3 _right;
    private readonly Vector3 _down;
    private readonly Vector3 _away;
    private readonly float _pixelsPerUnit;

    public Viewpoint(Camera camera)
    {
        (Camera, IsTilted, _origin, _pixelsPerUnit) = (camera, camera.IsTilted, camera.Node.Position, 1 / camera.PixelSize);
        (_right, _down) = (camera.Node.Right * _pixelsPerUnit, -camera.Node.Up * _pixelsPerUnit);
        // Dropping the height keeps a node's depth the same when it is raised.
        _away = camera.Node.Forward.WithY(0);
    }

    public Camera Camera { get; }

    public bool IsTilted { get; }

    /// <summary>
    /// Counted from the world's origin, not the camera, so only differences between nodes matter;
    /// larger is further away.
    /// </summary>
    public float DepthOf(Node node) => Vector3.Dot(node.Position, _away);

    /// <summary>Takes a node's local plane to canvas pixels from the top left.</summary>
    public Matrix3x2 ToCanvas(Node node)
    {
        ref readonly var world = ref node.ToWorld;
        var origin = Project(world.Translation - _origin) + Canvas.Size / 2;
        if (!IsTilted)
        {
            var (x, y) = (Project(world.X.AsVector3()), Project(world.Y.AsVector3()));
            return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
        }

        // Under a tilted camera only the position is projected; the node's plane stays parallel to
        // the canvas, keeping just its scale and local Z turn.
        var tilt = node.LocalRotation.Z;
        var facing = tilt == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(tilt));
        var toPixels = new Matrix3x2(_pixelsPerUnit, 0, 0, -_pixelsPerUnit, origin.X, origin.Y);
        return Matrix3x2.CreateScale(node.Scale.XY()) * facing * toPixels;
    }

    private Vector2 Project(Vector3 offset) => new(Vector3.Dot(offset, _right), Vector3.Dot(offset, _down));
}
