/*
 * Builds tweens for nodes, camera anchors and sprites out of the general move, scale, punch and
 * value tweens. The node moves fill in the missing coordinate and pass a full vector on, while the
 * punches share one helper that writes just the chosen axes. Anchor and sprite tweens read and
 * write a property through a pair of lambdas and are tagged with their object. Some of them write
 * one coordinate at each step and others a whole value, which decides what can run side by side on
 * one object.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kitchen.Foundation;

/// <summary>
/// The tweens that the game's views share. A coordinate that is not named is held at its value at the call. Scales and
/// punches are filed under nothing, so they survive <see cref="Tween.KillAll"/>.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "It compares the names that the compiler gives the extension blocks.")]
public static partial class TweenShortcuts
{
    extension(Node node)
    {
        // The present z becomes part of the end point: from (0, 0, 7), an end of (3, 4) makes a
        // move to (3, 4, 7).
        public Tween TweenMoveXY(Vector2 end, float duration) => node.TweenMove(end.WithZ(node.Position.Z), duration);

        // The z of the end point is dropped, so another object's position can be passed without
        // changing this node's depth.
        public Tween TweenMoveXY(Vector3 end, float duration) => node.TweenMoveXY(end.XY(), duration);

        public Tween TweenLocalMoveXY(Vector2 end, float duration) =>
            node.TweenLocalMove(end.WithZ(node.LocalPosition.Z), duration);

        public Tween TweenLocalMoveXY(Vector3 end, float duration) => node.TweenLocalMoveXY(end.XY(), duration);

        // Here the y of the end point is ignored and the node's own y at the call is used.
        public Tween TweenMoveXZ(Vector3 end, float duration) => node.TweenMove(end.WithY(node.Position.Y), duration);

        public Tween TweenLocalMoveXZ(Vector3 end, float duration) =>
            node.TweenLocalMove(end.WithY(node.LocalPosition.Y), duration);

        public Tween TweenPunchPositionX(float punchX, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(node, Axes.Horizontal, new Vector2(punchX, 0), duration, vibrato, elasticity);

        public Tween TweenPunchPositionY(float punchY, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(node, Axes.Vertical, new Vector2(0, punchY), duration, vibrato, elasticity);

        public Tween TweenPunchPositionXY(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(node, Axes.Horizontal | Axes.Vertical, punch, duration, vibrato, elasticity);

        // Tag(null) comes last so that it replaces whatever tag TweenScale has set.
        public Tween TweenScaleXY(float end, float duration) =>
            node.TweenScale(new Vector3(end, end, node.LocalScale.Z), duration).Tag(null);

        /// <summary>Turns by the shorter way.</summary>
        public Tween TweenRotateZ(float z, float duration) => node.TweenRotate(node.LocalRotation.WithZ(z), duration);
    }

    /// <summary>
    /// Tween.To gets only a getter and a setter, which do not tell whose tween it is, so the anchor
    /// is named with Tag.
    /// </summary>
    extension(CameraAnchor anchor)
    {
        public Tween TweenOffsetMoveX(float offsetX, float duration) =>
            Tween.To(() => anchor.OffsetX, value => anchor.OffsetX = value, offsetX, duration).Tag(anchor);

        public Tween TweenOffsetMoveY(float offsetY, float duration) =>
            Tween.To(() => anchor.OffsetY, value => anchor.OffsetY = value, offsetY, duration).Tag(anchor);

        // One tween drives both offsets with one duration; for different durations, start the X
        // and Y forms separately.
        public Tween TweenOffsetMoveXY(float offsetX, float offsetY, float duration) =>
            Tween.To(() => anchor.Offset, value => anchor.Offset = value, new Vector2(offsetX, offsetY), duration).Tag(anchor);
    }

    /// <summary>
    /// Each step reads the current Dimensions and replaces one side, so a width tween and a height
    /// tween can run at the same time.
    /// </summary>
    extension(SizedSprite sprite)
    {
        public Tween TweenDimensionsX(float width, float duration) =>
            Tween.To(() => sprite.Dimensions.X, x => sprite.Dimensions = sprite.Dimensions with { X = x }, width, duration)
                .Tag(sprite);

        public Tween TweenDimensionsY(float height, float duration) =>
            Tween.To(() => sprite.Dimensions.Y, y => sprite.Dimensions = sprite.Dimensions with { Y = y }, height, duration)
                .Tag(sprite);
    }

    /// <summary>
    /// The side not named is read once, at the call, and the whole rectangle is written at each
    /// step. Width and height tweens that overlap on one sprite would therefore overwrite each
    /// other. A clip at (10, 5) sized 100 by 40, taken to width 60, ends at (0, 0) sized 60 by 40.
    /// </summary>
    extension(ClippedSprite sprite)
    {
        /// <summary>The clip's corner goes to (0, 0) on the way.</summary>
        public Tween TweenClipRectWidth(float width, float duration) =>
            TweenClipRect(sprite, new Rect(0, 0, width, sprite.ClipRect.Height), duration);

        /// <summary>The clip's corner goes to (0, 0) on the way.</summary>
        public Tween TweenClipRectHeight(float height, float duration) =>
            TweenClipRect(sprite, new Rect(0, 0, sprite.ClipRect.Width, height), duration);
    }

    /// <summary>A tween that changes nothing: a timer, a pause, or a stand-in where a view has nothing to animate.</summary>
    public static Tween GetDummyTweener(float duration) => Tween.Timer(duration);

    /// <summary>A sequence that lasts at least this long.</summary>
    public static Sequence GetDummySequence(float duration) => Tween.Sequence().Insert(0, GetDummyTweener(duration));

    private static Tween Punch(Node node, Axes axes, Vector2 punch, float duration, int vibrato, float elasticity)
    {
        // The punch has no depth, and Write ignores the z of the tween's value anyway.
        return Tween.Punch(() => node.LocalPosition, Write, punch.WithZ(0), duration, vibrato, elasticity);

        // The node's present x and y are read at each write, so a punch on one axis leaves another
        // tween free to move the node along the other.
        void Write(Vector3 value) => node.SetLocalPositionXY(axes.Pick(value.XY(), node.GetLocalPositionXY()));
    }

    private static Tween TweenClipRect(ClippedSprite sprite, Rect end, float duration) =>
        Tween.To(() => sprite.ClipRect, value => sprite.ClipRect = value, end, duration).Tag(sprite);
}
