/*
 * Turns a skin's rest parts and the clip in Shown into a matrix and a tint for each part. Changes
 * mark the result stale; Draw and Extent call Refresh, which runs Pose, Place and Measure in that
 * order, each using what the one before left in the arrays. Part numbers index these arrays, so a
 * skin set later needs as many parts as the first.
 */
namespace Kitchen.Engine;

/// <summary>
/// Works out where a rig's parts are. It does so only when asked, so a rig that nobody draws costs next to nothing.
/// </summary>
internal sealed class RigPoser(RigSkin skin)
{
    private readonly PartPose[] _poses = new PartPose[skin.Parts.Length];
    private readonly PartPose[] _blendStart = new PartPose[skin.Parts.Length];
    private readonly (Matrix3x2 Transform, Vector4 Tint)[] _placed = new (Matrix3x2, Vector4)[skin.Parts.Length];
    private readonly bool[] _isHidden = new bool[skin.Parts.Length];
    /// <summary>
    /// Seconds of the blend still to go; at 0 or less the clip shows unmixed.
    /// </summary>
    private float _blendLeft;
    private float _posedTime;
    private bool _isStale = true;
    private Rect _extent;

    public RigSkin Skin
    {
        get;
        set => (field, _blendLeft, _isStale) = (value, 0, true);
    } = skin;

    public Playback? Shown { get; private set; }

    /// <summary>The rectangle around the parts that show.</summary>
    public Rect Extent
    {
        get
        {
            Refresh();
            return _extent;
        }
    }

    public void Show(Playback? playback)
    {
        var blend = Shown is null ? 0 : playback?.Clip.Blend ?? 0;
        if (blend > 0)
        {
            // This must run while Shown is still the old clip. If that clip was itself blending
            // in, its half-mixed pose becomes the new start.
            Pose();
            _poses.CopyTo(_blendStart);
        }

        (Shown, _blendLeft, _isStale) = (playback, blend, true);
    }

    public bool IsHidden(int part) => _isHidden[part];

    public void SetHidden(int part, bool isHidden) => (_isHidden[part], _isStale) = (isHidden, true);

    public void Elapse(float seconds)
    {
        if (_blendLeft > 0)
            (_blendLeft, _isStale) = (_blendLeft - seconds, true);
    }

    public void Draw(Painter painter, Color color)
    {
        Refresh();
        for (var i = 0; i < _poses.Length; i++)
        {
            if (SpriteOf(i) is not { } sprite)
                continue;
            var tint = _placed[i].Tint;
            for (var copy = 0; copy < Skin.Parts[i].Copies; copy++)
            {
                painter.Sprite(
                    sprite, TransformOf(i, copy), new Color(tint.X, tint.Y, tint.Z, tint.W) * color, Skin.Parts[i].IsAdditive);
            }
        }
    }

    private Sprite? SpriteOf(int part) => _placed[part].Tint.W > 0 ? Skin.Pictures[_poses[part].Picture] : null;

    private Matrix3x2 TransformOf(int number, int copy)
    {
        if (copy == 0)
            return _placed[number].Transform;
        var part = Skin.Parts[number];
        // The turn comes after the part's own transform and before its parent's, so copies circle
        // the parent's origin: of 4 copies, number 1 is turned by 90 degrees. Children follow copy
        // 0 alone, the one kept in _placed.
        var turn = Matrix3x2.CreateRotation(MathF.Tau * copy / part.Copies);
        return part.Transform(_poses[number]) * turn * _placed[part.Parent].Transform;
    }

    private void Refresh()
    {
        var time = Shown?.Time ?? 0;
        // A playing clip moves its Time without telling the poser, so the flag alone would not do.
        if (!_isStale && time == _posedTime)
            return;
        (_isStale, _posedTime) = (false, time);

        Pose();
        Place(0, Matrix3x2.Identity, Vector4.One);
        foreach (var part in Skin.ParentsFirst)
        {
            var (transform, tint) = _placed[Skin.Parts[part].Parent];
            Place(part, transform, tint);
        }

        Measure();
    }

    private void Pose()
    {
        // Poses start from rest each time, since tracks write only their own properties and
        // overlays add to what they find.
        for (var i = 0; i < _poses.Length; i++)
            _poses[i] = Skin.Parts[i].Rest;
        if (Shown is null)
            return;

        Shown.Clip.Apply(Shown.Time, _poses);
        if (_blendLeft <= 0)
            return;
        // With a Blend of 0.2 s and 0.05 s left, the ease is asked for its value at 0.75.
        var amount = Ease.InOutSine.At(1 - _blendLeft / Shown.Clip.Blend);
        for (var i = 0; i < _poses.Length; i++)
            _poses[i] = PartPose.Lerp(_blendStart[i], _poses[i], amount);
    }

    private void Place(int part, in Matrix3x2 parent, Vector4 parentTint)
    {
        var pose = _poses[part];
        // An alpha of 0 passes down through the product of tints, which hides all that hangs on a
        // hidden part.
        var alpha = _isHidden[part] ? 0 : Math.Clamp(pose.Alpha, 0, 1);
        _placed[part] = (Skin.Parts[part].Transform(pose) * parent, pose.Tint * parentTint * new Vector4(1, 1, 1, alpha));
    }

    private void Measure()
    {
        Rect? extent = null;
        for (var i = 0; i < _poses.Length; i++)
        {
            for (var copy = 0; SpriteOf(i) is { } sprite && copy < Skin.Parts[i].Copies; copy++)
            {
                var rect = sprite.Rect.Transformed(TransformOf(i, copy));
                // The first rectangle starts the extent, so the origin is not included by default.
                extent = extent?.Union(rect) ?? rect;
            }
        }

        _extent = extent ?? default;
    }
}
