/*
 * Measures the curve once, in short straight steps, and keeps the running distances. At searches
 * them for the distance wanted, and AtSample turns the sample number found into a point. At least
 * one point is needed; with just one, the length is 0 and At gives that point.
 */
namespace Kitchen.Engine;

/// <summary>A smooth curve through points, walked at an even speed.</summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 16;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Spline(IEnumerable<Vector3> points)
    {
        _points = [.. points];
        _distances = new float[(_points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    public float Length => _distances[^1];

    /// <summary>The point at a fraction of the length.</summary>
    public Vector3 At(float fraction)
    {
        if (fraction <= 0 || Length == 0)
            return _points[0];
        if (fraction >= 1)
            return _points[^1];

        var distance = fraction * Length;
        var next = Array.BinarySearch(_distances, distance);
        if (next >= 0)
            return AtSample(next);
        next = ~next;
        // If entry 5 holds 2 and entry 6 holds 4, a distance of 3.5 gives sample 6 - 0.5 / 2 =
        // 5.75.
        return AtSample(next - (_distances[next] - distance) / (_distances[next] - _distances[next - 1]));
    }

    // Each point is passed in the direction from its previous neighbour to its next.
    private Vector3 AtSample(float sample)
    {
        // The last sample would fall in a segment past the end, so it becomes t = 1 of the last
        // one.
        var segment = Math.Min((int)(sample / SamplesPerSegment), _points.Length - 2);
        var t = sample / SamplesPerSegment - segment;
        var (from, to) = (_points[segment], _points[segment + 1]);
        var leaving = (to - _points[Math.Max(segment - 1, 0)]) / 2;
        var arriving = (_points[Math.Min(segment + 2, _points.Length - 1)] - from) / 2;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
    }
}
