/*
 * Renders a model in software, either as its photograph or as its shadow on the ground. Photograph
 * builds a Studio, whose FaceBuffer tells which face each sample shows and how deep it lies. Light
 * then fills the shared _samples with colour, Outline draws over them and AddHalos comes last;
 * each works on what the step before left there, so their order matters. Shadow creates no Studio
 * and uses a buffer of its own. Both draw at twice the final size, with colour multiplied by
 * alpha, and shrink the result.
 */
namespace Kitchen.Content.Props;

/// <summary>Photographs a model as the location camera sees it: lit from the upper left in three tones, and outlined.</summary>
internal sealed class Studio
{
    private const int Oversampling = 2;
    /// <summary>
    /// Line widths are in samples, so lines stay equally thick at any scale: 3.9 samples come to
    /// about 2 pixels once shrunk. HaloReach is in model units and grows with the picture.
    /// </summary>
    private const float OuterLine = 3.9f;
    private const float InnerLine = 2.2f;
    private const float HaloReach = 2.6f;

    private static readonly Vector3 Right = Vector3.Normalize(new Vector3(1, 0, 1));
    private static readonly Vector3 Up = new(-0.35355f, 0.86603f, 0.35355f);
    private static readonly Vector3 Forward = new(-0.61237f, -0.5f, 0.61237f);
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.26f, 0.86f, -0.48f));
    private static readonly Vector3 Glint = Vector3.Normalize(Sun - Forward);
    private static readonly Vector3 ShadeTint = new(0.74f, 0.70f, 0.83f);
    private static readonly Vector3 Sunlight = new(1, 0.97f, 0.82f);
    private static readonly Vector3 LineTint = new(0.46f, 0.38f, 0.44f);
    private static readonly Vector3 LampLineTint = new(0.9f, 0.68f, 0.35f);
    private static readonly Vector4 Lamplight = new(1, 0.93f, 0.58f, 1);
    private static readonly Vector4 GroundShade = new(0.13f, 0.13f, 0.27f, 1);

    private readonly Model _model;
    private readonly float _samplesPerUnit;
    private readonly FaceBuffer _view;
    private readonly Vector4[] _samples;

    private Studio(Model model, float pixelsPerUnit, bool halos)
    {
        _model = model;
        _samplesPerUnit = pixelsPerUnit * Oversampling;
        // Outline and Stamp reach up to 3 samples from a covered one without checking bounds, so
        // this border must stay wider than that.
        var margin = OuterLine + 3 + (halos ? HaloReach * 2 * _samplesPerUnit : 0);
        // Depth is left unscaled, so the depth limits in Light and Stamp mean model units at any
        // picture size.
        var toSamples = new Vector3(_samplesPerUnit, _samplesPerUnit, 1);
        _view = new FaceBuffer(model.Faces, point => Project(point) * toSamples, (int)margin, Oversampling);
        _samples = new Vector4[_view.Faces.Length];
    }

    /// <summary>A model point as the camera sees it: rightwards, downwards and away.</summary>
    public static Vector3 Project(Vector3 point) =>
        new(Vector3.Dot(point, Right), -Vector3.Dot(point, Up), Vector3.Dot(point, Forward));

    public static Picture Photograph(Model model, float pixelsPerUnit, float lineStrength = 1, bool halos = true)
    {
        halos &= model.Faces.Any(face => face.Finish.Glows);
        var studio = new Studio(model, pixelsPerUnit, halos);
        studio.Light();
        studio.Outline(lineStrength);
        if (halos)
            studio.AddHalos();
        var view = studio._view;
        return new Picture(view.Width, view.Height, studio._samples, -view.TopLeft).Shrink(Oversampling);
    }

    /// <summary>The soft shadow that the model casts on the ground, darkest close to its feet.</summary>
    public static Picture Shadow(Model model, float pixelsPerUnit)
    {
        const float softness = 1.8f;
        var scale = pixelsPerUnit * Oversampling;
        // Slides the point along the sun's ray to height 0; a point at or below the ground stays
        // put. Z carries the point's own height instead of its distance from the camera, and the
        // cover below fades with it.
        Vector3 Cast(Vector3 point) => (Project(point - Sun * (MathF.Max(point.Y, 0) / Sun.Y)) * scale) with { Z = point.Y };

        var ground = new FaceBuffer(model.Faces, Cast, (int)(softness * scale * 2) + 3, Oversampling);
        var cover = Array.ConvertAll(ground.Depths, height =>
            height < float.MaxValue ? new Vector2(float.Lerp(0.42f, 0.27f, Noise.Step(0, 16, height)), 0) : default);
        var samples = Array.ConvertAll(Blur.Of(cover, ground.Width, softness * scale), shade => GroundShade * shade.X);
        return new Picture(ground.Width, ground.Height, samples, -ground.TopLeft).Shrink(Oversampling);
    }

    /// <summary>
    /// The tone moves from shade to lit as the normal's cosine with the sun goes from -0.08 to
    /// 0.36, and on to the paler light between 0.55 and 0.85. Full shadow takes away 85% of the lit
    /// share and all of the shine.
    /// </summary>
    private static Vector3 Tone(Vector3 color, Finish finish, Vector3 normal, float shadow)
    {
        var facing = Vector3.Dot(normal, Sun);
        var shade = color * Vector3.Lerp(ShadeTint, color, 0.16f) * (1.05f + normal.Y * 0.12f);
        var light = Vector3.Lerp(color * 1.02f, Sunlight, 0.1f);
        var lit = Vector3.Lerp(color * 0.97f, light, Noise.Step(0.55f, 0.85f, facing));
        var tone = Vector3.Lerp(shade, lit, Noise.Step(-0.08f, 0.36f, facing) * (1 - shadow * 0.85f));
        var glint = Vector3.Dot(normal, Glint);
        var shine = finish.Glossy ? 0.7f * Noise.Step(0.955f, 0.985f, glint) : 0.2f * Noise.Step(0.88f, 1, glint);
        return Vector3.Lerp(tone, Vector3.One, finish.Leafy ? 0 : shine * (1 - shadow));
    }

    private Face FaceAt(int sample) => _model.Faces[_view.Faces[sample]];

    private bool IsCovered(int sample) => _view.Faces[sample] != FaceBuffer.Nothing;

    private void Light()
    {
        var sunAcross = Vector3.Normalize(Vector3.Cross(Sun, Vector3.UnitX));
        // Axes of length 3 give the sun's buffer 3 samples to a model unit, while its depth stays
        // in model units and falls towards the sun.
        var (across, down) = (sunAcross * 3, Vector3.Cross(Sun, sunAcross) * 3);
        Vector3 FromTheSun(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, down), -Vector3.Dot(point, Sun));
        var sun = new FaceBuffer(_model.Faces, FromTheSun, margin: 1);

        // The second channel counts covered samples, so that blurring takes nothing in from the empty surround.
        var (shadows, depths) = (new Vector2[_samples.Length], new Vector2[_samples.Length]);
        var normals = new Vector3[_samples.Length];
        for (var sample = 0; sample < _samples.Length; sample++)
        {
            if (!IsCovered(sample))
                continue;

            var (point, finish) = (_view.PointAt(sample), FaceAt(sample).Finish);
            var shaded = sun.Hides(point.Position + point.Normal * 0.5f, finish.Leafy ? 2.5f : 0.6f);
            var turnedAway = Vector3.Dot(point.Normal, Sun) < 0;
            // A face turned from the sun counts as full shadow, but at a weight of 0.01. Among its
            // own kind it still divides out to 1, yet mixed equally with lit samples it gives 0.01
            // / 1.01, so it hardly darkens their edge. A weight of 0 would risk dividing 0 by 0
            // below.
            shadows[sample] = turnedAway ? new Vector2(0.01f) : new Vector2(shaded ? 1 : 0, 1);
            depths[sample] = new Vector2(_view.Depths[sample], 1);
            normals[sample] = point.Normal;
            var upright = 1 - MathF.Abs(point.Normal.Y);
            var nearGround = 1 - 0.13f * upright * Noise.Step(42, 0, point.Position.Y);
            _samples[sample] = new Vector4(Paint.At(finish, point) * nearGround, 1);
        }

        shadows = Blur.Of(shadows, _view.Width, 0.55f * _samplesPerUnit);
        depths = Blur.Of(depths, _view.Width, 2.2f * _samplesPerUnit);
        for (var sample = 0; sample < _samples.Length; sample++)
        {
            if (!IsCovered(sample))
                continue;

            var (color, finish) = (_samples[sample].AsVector3(), FaceAt(sample).Finish);
            // Compares the sample with the average depth around it: one that lies more than 1.2
            // units behind its surroundings starts to take the shade's tint.
            var recess = Noise.Step(1.2f, 9, _view.Depths[sample] - depths[sample].X / depths[sample].Y);
            var tone = Tone(color, finish, normals[sample], Math.Clamp(shadows[sample].X / shadows[sample].Y, 0, 1));
            tone *= Vector3.Lerp(Vector3.One, ShadeTint, recess * 0.6f);
            var glow = Vector3.Lerp(color, Vector3.One, 0.6f * Noise.Step(0.6f, 1, -Vector3.Dot(normals[sample], Forward)));
            _samples[sample] = new Vector4(Vector3.Min(finish.Glows ? glow : tone, Vector3.One), 1);
        }
    }

    /// <summary>Draws a line, in a dark shade of the nearer piece, wherever a piece ends.</summary>
    private void Outline(float strength)
    {
        // Lines collect in a buffer of their own because Stamp takes its colour from _samples,
        // which must not hold lines yet.
        var lines = new Vector4[_samples.Length];
        ReadOnlySpan<int> neighbours = [-1, 1, -_view.Width, _view.Width];
        for (var sample = 0; sample < _samples.Length; sample++)
        {
            if (!IsCovered(sample) || FaceAt(sample) is not { Finish.Outlined: true } face)
                continue;

            foreach (var step in neighbours)
            {
                // Where two pieces meet, the one in front draws the line, or both at equal depth.
                // Against the empty surround the wider outer line is drawn.
                var other = sample + step;
                if (!IsCovered(other))
                    Stamp(lines, sample, OuterLine, 1, strength);
                else if (FaceAt(other).Piece != face.Piece && _view.Depths[other] >= _view.Depths[sample])
                    Stamp(lines, sample, InnerLine, face.Finish.Leafy ? 0.4f : 0.66f, strength);
            }
        }

        for (var sample = 0; sample < _samples.Length; sample++)
            _samples[sample] = lines[sample] + _samples[sample] * (1 - lines[sample].W);
    }

    private void Stamp(Vector4[] lines, int centre, float radius, float opacity, float strength)
    {
        var face = FaceAt(centre);
        var own = _samples[centre].AsVector3();
        var color = Vector3.Lerp(own, face.Finish.Glows ? own * LampLineTint : Darken(own), strength);
        var reach = (int)radius;
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                var sample = centre + y * _view.Width + x;
                // A round brush whose rim fades over one sample. For the inner radius of 2.2, a
                // sample 2 away gets 0.7 of the opacity, and the corner at 2.83 gets none. The
                // strongest stamp wins, so overlapping stamps don't add up.
                var amount = opacity * Math.Clamp(radius + 0.5f - MathF.Sqrt(x * x + y * y), 0, 1);
                if (amount <= lines[sample].W)
                    continue;

                // A line never covers its own piece. Outer lines fill only empty samples; inner
                // ones also cover other pieces, unless those lie a unit or more nearer than the
                // centre.
                var isBehind = !IsCovered(sample) || (radius < OuterLine
                    && FaceAt(sample).Piece != face.Piece && _view.Depths[sample] > _view.Depths[centre] - 1);
                if (isBehind)
                    lines[sample] = new Vector4(color, 1) * amount;
            }
        }
    }

    private static Vector3 Darken(Vector3 color) =>
        color * Vector3.Lerp(LineTint, color * 0.6f, 0.4f) + new Vector3(0.04f, 0.02f, 0.04f);

    private void AddHalos()
    {
        var lamps = Array.ConvertAll(_view.Faces, face =>
            face != FaceBuffer.Nothing && _model.Faces[face].Finish.Glows ? Vector2.One : default);
        var halos = Blur.Of(lamps, _view.Width, HaloReach * _samplesPerUnit);
        for (var sample = 0; sample < _samples.Length; sample++)
        {
            // Lamps themselves stay untouched. Since colour is multiplied by alpha, blending all
            // four channels also works over the empty surround, where a halo becomes lamplight of
            // at most 0.45 opacity.
            if (lamps[sample].X == 0)
                _samples[sample] = Vector4.Lerp(_samples[sample], Lamplight, Math.Clamp(halos[sample].X * 1.1f, 0, 0.45f));
        }
    }
}
