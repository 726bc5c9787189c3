/*
 * Sets position, scale and rotation on a node, or on a component through its Node. In the generic
 * block a partial setter reads the present vector, swaps the named coordinates and hands the whole
 * to the full-vector setter of that property, which writes it and returns the target. The
 * parenting methods build on these setters and depend on their order: first the parent, then the
 * local pose, then the layer. The node-only block returns nothing, so its calls can only end a
 * chain.
 */
namespace Kitchen.Foundation;

/// <summary>Setters of part of a pose, for a node or any component on it. They keep the other coordinates and chain.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// The setters return T and not Node, so a chain begun on a sprite can go on with the sprite's
    /// own members.
    /// </summary>
    extension<T>(T target)
        where T : IPlaced
    {
        public float GetLocalPositionX() => target.Node.LocalPosition.X;

        public Vector2 GetLocalPositionXY() => target.Node.LocalPosition.XY();

        // The world position setters below end here. World space ignores where the parent is:
        // under an unturned, unscaled parent at (10, 0, 0), the value (12, 0, 0) leaves a local
        // position of (2, 0, 0).
        public T SetPosition(Vector3 value)
        {
            target.Node.Position = value;
            return target;
        }

        public T SetPosition(float x, float y, float z) => target.SetPosition(new Vector3(x, y, z));

        public T SetPositionX(float x) => target.SetPosition(target.Node.Position.WithX(x));

        public T SetPositionY(float y) => target.SetPosition(target.Node.Position.WithY(y));

        public T SetPositionZ(float z) => target.SetPosition(target.Node.Position.WithZ(z));

        // The coordinate left out is read at the call: a node at (1, 2, 3) given x = 5 and y = 6
        // is written as (5, 6, 3).
        public T SetPositionXY(float x, float y) => target.SetPosition(target.Node.Position with { X = x, Y = y });

        public T SetPositionXZ(float x, float z) => target.SetPosition(target.Node.Position with { X = x, Z = z });

        public T SetPositionYZ(float y, float z) => target.SetPosition(target.Node.Position with { Y = y, Z = z });

        // The value is relative to the parent, so it must be set after a change of parent that
        // keeps the world pose, or that change would recompute it.
        public T SetLocalPosition(Vector3 value)
        {
            target.Node.LocalPosition = value;
            return target;
        }

        public T SetLocalPosition(float x, float y, float z) => target.SetLocalPosition(new Vector3(x, y, z));

        public T SetLocalPositionX(float x) => target.SetLocalPosition(target.Node.LocalPosition.WithX(x));

        public T SetLocalPositionY(float y) => target.SetLocalPosition(target.Node.LocalPosition.WithY(y));

        public T SetLocalPositionZ(float z) => target.SetLocalPosition(target.Node.LocalPosition.WithZ(z));

        public T SetLocalPositionXY(float x, float y) => target.SetLocalPosition(target.Node.LocalPosition with { X = x, Y = y });

        public T SetLocalPositionXZ(float x, float z) => target.SetLocalPosition(target.Node.LocalPosition with { X = x, Z = z });

        public T SetLocalPositionYZ(float y, float z) => target.SetLocalPosition(target.Node.LocalPosition with { Y = y, Z = z });

        public T SetLocalScale(Vector3 value)
        {
            target.Node.LocalScale = value;
            return target;
        }

        public T SetLocalScale(float x, float y, float z) => target.SetLocalScale(new Vector3(x, y, z));

        public T SetLocalScaleX(float x) => target.SetLocalScale(target.Node.LocalScale.WithX(x));

        public T SetLocalScaleY(float y) => target.SetLocalScale(target.Node.LocalScale.WithY(y));

        public T SetLocalScaleZ(float z) => target.SetLocalScale(target.Node.LocalScale.WithZ(z));

        public T SetLocalScaleXY(float x, float y) => target.SetLocalScale(target.Node.LocalScale with { X = x, Y = y });

        public T SetLocalScaleXZ(float x, float z) => target.SetLocalScale(target.Node.LocalScale with { X = x, Z = z });

        public T SetLocalScaleYZ(float y, float z) => target.SetLocalScale(target.Node.LocalScale with { Y = y, Z = z });

        // The vector holds one angle for each axis, so the single-axis setters below replace one
        // angle and leave the other two numbers alone.
        public T SetLocalRotation(Vector3 value)
        {
            target.Node.LocalRotation = value;
            return target;
        }

        public T SetLocalRotation(float x, float y, float z) => target.SetLocalRotation(new Vector3(x, y, z));

        public T SetLocalRotationX(float x) => target.SetLocalRotation(target.Node.LocalRotation.WithX(x));

        public T SetLocalRotationY(float y) => target.SetLocalRotation(target.Node.LocalRotation.WithY(y));

        public T SetLocalRotationZ(float z) => target.SetLocalRotation(target.Node.LocalRotation.WithZ(z));

        public T SetLocalPositionXY(Vector2 value) => target.SetLocalPositionXY(value.X, value.Y);

        // The node's rotation is stored through a vector of angles, so the quaternion is converted
        // before it goes to the vector overload.
        public T SetLocalRotation(Quaternion rotation) => target.SetLocalRotation(Angles.ToEuler(rotation));

        /// <summary>Keeps the world pose.</summary>
        public T SetParent(Node? parent)
        {
            target.Node.SetParent(parent);
            return target;
        }

        // The position is applied second because the plain SetParent recomputes the local position
        // to hold the node still in the world. The rotation still keeps its world value.
        public T SetParent(Node? parent, Vector3 localPosition) => target.SetParent(parent).SetLocalPosition(localPosition);

        public T SetParent(Node? parent, Vector3 localPosition, Vector3 localScale) =>
            target.SetParent(parent, localPosition).SetLocalScale(localScale);

        // Without a parent the node stays where it was seen, since SetParent keeps the world pose.
        public T RemoveParent() => target.SetParent(null);

        /// <summary>Puts a pooled tree at a parent's origin, unscaled and on that parent's layer.</summary>
        public T Attach(Node parent)
        {
            // Position, scale and rotation are all overwritten, because the change of parent alone
            // would carry over the pose from the tree's last use. SetLayer returns nothing, so it
            // ends the chain and the target is returned apart.
            target.SetParent(parent, Vector3.Zero, Vector3.One).SetLocalRotation(Vector3.Zero).SetLayer(parent.Layer);
            return target;
        }

        /// <summary>Keeps the local pose, and gives the whole tree the node's own layer.</summary>
        public T ChangeParent(Node? parent)
        {
            // The local numbers stay, so the node may jump in the world: a local (1, 0, 0) is now
            // measured from the new parent.
            target.Node.SetParent(parent, keepWorldPose: false);
            // Unlike Attach, this does not take the new parent's layer.
            target.SetLayer(target.Node.Layer);
            return target;
        }
    }

    // For nodes only, since a sprite has a scale of its own under the same names.
    extension(Node node)
    {
        public void SetScale(Vector3 scale) => node.LocalScale = scale;

        // Sets z as well, whereas SetScaleXY with the same value leaves z alone.
        public void SetScale(float value) => node.LocalScale = new Vector3(value);

        public void SetScaleX(float value) => node.SetLocalScaleX(value);

        public void SetScaleY(float value) => node.SetLocalScaleY(value);

        public void SetScaleXY(float value) => node.SetLocalScaleXY(value, value);

        public void SetRotation(Vector3 rotation) => node.LocalRotation = rotation;

        /// <summary>The x and y angles become 0.</summary>
        public void SetRotation(float z) => node.LocalRotation = new Vector3(0, 0, z);
    }

    /// <summary>Puts a node, and by default all below it, on a layer; a missing or destroyed one is ignored.</summary>
    public static void SetLayer(this IPlaced? target, int layer, bool withChild = true)
    {
        // A null target and a destroyed node both end up as null here, so callers need not check
        // first.
        if (target?.Node.OrNull() is not { } root)
            return;
        foreach (var node in withChild ? root.Tree() : [root])
            node.Layer = layer;
    }
}
