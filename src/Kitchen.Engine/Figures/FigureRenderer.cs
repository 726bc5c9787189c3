namespace Kitchen.Engine;

/// <summary>
/// Draws a person who stands on its node and faces the way the node is turned, in the pose of its animator. Head and body
/// are pictures made from all round; the face is laid on the head, and the limbs are painted from joint to joint.
/// </summary>
public sealed class FigureRenderer : Renderer
{
    // Seen from the side, a figure turns its face this many degrees towards the viewer, as actors do.
    private const float StageTurn = 14;

    // A feature is hidden once it looks further away from the viewer than this cosine.
    private const float FaceHorizon = 0.3f;
    private const int Left = -1;
    private const int Right = 1;

    private static readonly Matrix3x2 SpriteToArt = Matrix3x2.CreateScale(1 / FigureViews.Unit);

    [Bind(".")] private FigureAnimator _animator = null!;

    private readonly Blinker _blinker = new();

    private enum ArmLayer
    {
        BehindBody,
        UnderHead,
        OverHead,
    }

    public Physique Physique { get; set; } = new();

    public override Rect LocalRect => new(-0.3f, -0.08f, 0.6f, 0.8f);

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateScale(FigureViews.Unit) * painter.Transform;
        var stance = TakeStance(Node.Rotation.Y - painter.Camera.Node.Rotation.Y - 180);
        var brush = new LimbBrush(painter, Physique.Limbs, Color);
        var near = stance.Ground.M13 >= 0 ? Right : Left;

        DrawArms(painter, brush, stance, ArmLayer.BehindBody);
        DrawLeg(brush, stance, -near);
        DrawLeg(brush, stance, near);
        painter.Sprite(Physique.Body.At(stance.Turn), SpriteToArt * stance.Trunk, Color);
        DrawArms(painter, brush, stance, ArmLayer.UnderHead);
        DrawHead(painter, stance);
        DrawArms(painter, brush, stance, ArmLayer.OverHead);
    }

    protected override void Update() => _blinker.Advance(Clock.Delta);

    private static Vector3 Sided(Vector3 point, int side) => point with { X = point.X * side };

    /// <summary>How far a bend to the side and forwards tips something over in the picture, in radians.</summary>
    private static float Tip(Vector3 bend, in Matrix4x4 view) => -float.DegreesToRadians(bend.X * view.M11 + bend.Y * view.M31);

    private Stance TakeStance(float turn)
    {
        var back = _animator[Joint.Back];
        var (ground, chestTurn) = (FigureViews.Projection(turn), FigureViews.Snap(turn + back.Z));
        var hips = Vector3.Transform(_animator[Joint.Hips] + Vector3.UnitY * Physique.Hip.Y, ground).XY();
        var chest = FigureViews.Projection(chestTurn);
        var trunk = Matrix3x2.CreateRotation(Tip(back, chest)) * Matrix3x2.CreateTranslation(hips);
        return new Stance(chestTurn, ground, chest, trunk);
    }

    /// <summary>
    /// A limb in the colour of its lower half; an upper half of another colour is a short sleeve or leg over that.
    /// </summary>
    private void PaintLimb(in LimbBrush brush, Vector2 top, Vector2 joint, Vector2 end, float radius, Color? upper, Color? lower)
    {
        var color = lower ?? Physique.Skin;
        brush.Paint(new(joint, end, radius * 0.88f, color), new(top, joint, radius * 0.96f, color));
        if (upper is { } cover && cover != color)
            brush.Paint(new LimbBrush.Bar(top, Vector2.Lerp(top, joint, 0.45f), radius * 1.08f, cover));
    }

    private void DrawLeg(in LimbBrush brush, in Stance stance, int side)
    {
        var (length, radius) = (Physique.Hip.Y, Physique.LegRadius);
        var hip = Sided(Physique.Hip, side) + _animator[Joint.Hips];
        var step = _animator[side == Left ? Joint.LeftFoot : Joint.RightFoot] * length * 0.7f;
        var ankle = Sided(Physique.Hip.WithY(radius) + step, side);
        var slack = MathF.Max(length - radius - Vector3.Distance(hip, ankle), 0);
        var knee = Vector3.Lerp(hip, ankle, 0.5f) + Vector3.UnitZ * MathF.Min(slack * 1.2f, 4);

        var ground = stance.Ground;
        Vector2 Seen(Vector3 point) => Vector3.Transform(point, ground).XY();
        PaintLimb(brush, Seen(hip), Seen(knee), Seen(ankle + Vector3.UnitY), radius, Physique.Thighs, Physique.Shins);
        var heel = ankle - Vector3.UnitY * radius * 0.3f;
        brush.Paint(new LimbBrush.Bar(Seen(heel), Seen(heel + new Vector3(side * 0.6f, 0, 4)), radius * 0.92f, Physique.Shoes));
    }

    private void DrawArms(Painter painter, in LimbBrush brush, in Stance stance, ArmLayer layer)
    {
        foreach (var side in (ReadOnlySpan<int>)[Left, Right])
        {
            var reach = _animator[side == Left ? Joint.LeftHand : Joint.RightHand];
            var bend = new Vector3(0.6f, -0.7f, -0.3f) * (0.1f + MathF.Max(1 - reach.Length(), 0));
            var shoulder = stance.Place(Sided(Physique.Shoulder, side));
            var elbow = stance.Place(Sided(Physique.Shoulder + (reach / 2 + bend) * Physique.ArmLength, side));
            var hand = stance.Place(Sided(Physique.Shoulder + reach * Physique.ArmLength, side));
            var nearness = (shoulder.Z + hand.Z) / 2;
            if (layer != (nearness < -2.5f ? ArmLayer.BehindBody : nearness < 2.5f ? ArmLayer.UnderHead : ArmLayer.OverHead))
                continue;

            var radius = Physique.ArmRadius;
            PaintLimb(brush, shoulder.XY(), elbow.XY(), hand.XY(), radius, Physique.Sleeves, Physique.Cuffs);
            if (side == Right && _animator.Tool is { } tool)
            {
                // The lower the hand, the further forwards the tool tips.
                var tip = Matrix3x2.CreateRotation(Tip(new Vector3(15, 35 - 90 * reach.Y, 0), stance.Chest));
                painter.Sprite(tool, SpriteToArt * tip * Matrix3x2.CreateTranslation(hand.XY()), Color);
            }

            brush.Paint(new LimbBrush.Bar(hand.XY(), hand.XY(), radius * 1.08f, Physique.Skin));
        }
    }

    private void DrawHead(Painter painter, in Stance stance)
    {
        var pose = _animator[Joint.Head];
        var turn = FigureViews.Snap(stance.Turn + pose.Z - StageTurn * float.SinPi(stance.Turn / 180));
        var view = FigureViews.Projection(turn);

        // A nod cannot show in pictures that only turn, so the head sinks instead.
        var head = Matrix3x2.CreateTranslation(0, Physique.Skull - (pose.Y + _animator[Joint.Back].Y) * 0.12f)
            * Matrix3x2.CreateRotation(Tip(pose, view))
            * Matrix3x2.CreateTranslation(0, Physique.Neck)
            * stance.Trunk;
        painter.Sprite(Physique.Head.At(turn), SpriteToArt * head, Color);

        var eyes = _animator.Eyes ?? (_blinker.IsShut ? Physique.ShutEyes : Physique.Eyes);
        foreach (var side in (ReadOnlySpan<int>)[Left, Right])
        {
            DrawFeature(Physique.Cheeks, Physique.CheekAt, side);
            DrawFeature(eyes, Physique.EyeAt, side);
            DrawFeature(side == Left ? Physique.LeftLens : Physique.RightLens, Physique.EyeAt, side);
        }

        DrawFeature(_animator.Mouth ?? Physique.Mouth, Physique.MouthAt, Left);

        void DrawFeature(Sprite? sprite, Vector3 place, int side)
        {
            var seen = Vector3.Transform(Sided(place, side), view);
            var facing = seen.Z / float.Hypot(seen.X, seen.Z);
            if (sprite is null || facing < FaceHorizon)
                return;
            var narrowed = Matrix3x2.CreateScale(-side * MathF.Min(facing * 1.1f, 1), 1);
            painter.Sprite(sprite, SpriteToArt * narrowed * Matrix3x2.CreateTranslation(seen.XY()) * head, Color);
        }
    }

    /// <param name="Turn">Of the chest, from facing the viewer.</param>
    /// <param name="Ground">The projection of the legs.</param>
    /// <param name="Chest">The projection of all above the hips.</param>
    /// <param name="Trunk">Where in the picture that stands, and how it leans.</param>
    private readonly record struct Stance(float Turn, Matrix4x4 Ground, Matrix4x4 Chest, Matrix3x2 Trunk)
    {
        /// <summary>A point above the hips as it lies in the picture, and how near it is.</summary>
        public Vector3 Place(Vector3 point)
        {
            var seen = Vector3.Transform(point, Chest);
            return Vector2.Transform(seen.XY(), Trunk).WithZ(seen.Z);
        }
    }
}
