/*
 * Builds tweens that read a node's pose, blend or shift it, and write it back. The start is read
 * on the first update after any delay, not when the method is called, so a tween in a sequence
 * picks up where the one before it left the node. Tagging with the node lets KillTweens find a
 * tween, unless it is placed in a sequence or tagged anew.
 */
namespace Kitchen.Engine;

/// <summary>Tweens of a node's pose, filed under the node. One that names an axis leaves the other axes alone.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenMove(Vector3 end, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, end, duration).Tag(node);

        // The write takes the position afresh and replaces only X, so an X and a Y tween can run
        // together without undoing each other.
        public Tween TweenMoveX(float end, float duration) =>
            Tween.To(() => node.Position.X, value => node.Position = node.Position.WithX(value), end, duration)
                .Tag(node);

        public Tween TweenMoveY(float end, float duration) =>
            Tween.To(() => node.Position.Y, value => node.Position = node.Position.WithY(value), end, duration)
                .Tag(node);

        public Tween TweenLocalMove(Vector3 end, float duration) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration).Tag(node);

        public Tween TweenLocalMoveX(float end, float duration) =>
            Tween.To(() => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition.WithX(value), end, duration)
                .Tag(node);

        public Tween TweenLocalMoveY(float end, float duration) =>
            Tween.To(() => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition.WithY(value), end, duration)
                .Tag(node);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, duration).Tag(node);

        public Tween TweenScaleX(float end, float duration) =>
            Tween.To(() => node.LocalScale.X, value => node.LocalScale = node.LocalScale.WithX(value), end, duration)
                .Tag(node);

        public Tween TweenScaleY(float end, float duration) =>
            Tween.To(() => node.LocalScale.Y, value => node.LocalScale = node.LocalScale.WithY(value), end, duration)
                .Tag(node);

        public Tween TweenScale(float end, float duration) => node.TweenScale(new Vector3(end), duration);

        /// <summary>Turns to world Euler angles, each by the shorter way.</summary>
        public Tween TweenRotate(Vector3 end, float duration) =>
            Tween.To(() => node.Rotation, value => node.Rotation = value, end, duration, TurnShorterWay).Tag(node);

        /// <summary>Turns to local Euler angles, each by the shorter way.</summary>
        public Tween TweenLocalRotate(Vector3 end, float duration) =>
            Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, end, duration, TurnShorterWay).Tag(node);

        /// <summary>Turns by local Euler angles, whole turns included.</summary>
        public Tween TweenSpin(Vector3 by, float duration) =>
            Tween.From(() => node.LocalRotation, duration, (start, amount) => node.LocalRotation = start + by * amount).Tag(node);

        /// <summary>Moves by an offset from wherever the node is when the tween starts.</summary>
        public Tween TweenLocalMoveBy(Vector3 by, float duration) =>
            Tween.From(() => node.LocalPosition, duration, (start, amount) => node.LocalPosition = start + by * amount).Tag(node);

        // Killed without complete, it leaves the node at the size the swing had reached, and a
        // punch begun then swings around that size.
        public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => node.LocalScale, value => node.LocalScale = value, punch, duration, vibrato, elasticity)
                .Tag(node);

        /// <summary>Hops to a world position in arcs of the given height.</summary>
        public Tween TweenJump(Vector3 end, float height, int jumps, float duration)
        {
            // Linear gives the hops equal time; the default out-quad would rush the first and drag
            // the last.
            return Tween.To(() => node.Position, value => node.Position = value, end, duration, Hop).Ease(Ease.Linear).Tag(node);

            Vector3 Hop(Vector3 from, Vector3 to, float amount)
            {
                // How much of the current hop is done: with 2 jumps, amount 0.25 gives 0.5, the
                // top of the first, and 0.5 gives 0, the landing. Zero or fewer jumps count as
                // one.
                var arc = amount * Math.Max(jumps, 1) % 1;
                // The height counts from the straight line between the ends and is reached at arc
                // 0.5, where 4 * 0.5 * 0.5 is 1.
                return Vector3.Lerp(from, to, amount) + Vector3.UnitY * (4 * height * arc * (1 - arc));
            }
        }

        /// <summary>Follows a smooth curve from where the node is through world points.</summary>
        public Tween TweenPath(Vector3[] points, float duration) =>
            Tween.From(() => new Spline([node.Position, .. points]), duration, (path, amount) => node.Position = path.At(amount))
                .Tag(node);

        // The curve is built when the tween starts. An ease that overshoots is held at the path's
        // ends, and with no points the node stays put.
        public Tween TweenLocalPath(Vector3[] points, float duration) => Tween.From(
            () => new Spline([node.LocalPosition, .. points]),
            duration,
            (path, amount) => node.LocalPosition = path.At(amount)).Tag(node);

        // With complete set, the tweens jump to their ends and run their remaining callbacks
        // inside this call.
        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);
    }

    /// <summary>
    /// From 350 to 10 the difference is 20, not -340, so halfway gives 360. The last update writes
    /// the end itself, 10 rather than 370.
    /// </summary>
    private static Vector3 TurnShorterWay(Vector3 from, Vector3 to, float amount) =>
        from + new Vector3(Angles.Delta(from.X, to.X), Angles.Delta(from.Y, to.Y), Angles.Delta(from.Z, to.Z)) * amount;
}
