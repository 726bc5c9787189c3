/*
 * Arranges a scene, runs it unmeasured to warm up, then measures 3,000 frames and turns them into
 * figures. Both phases go through MeasureFrame, so the warm-up exercises the measuring code too.
 * The scene is arranged once and carries its state from frame to frame.
 */
using System.Diagnostics;

namespace Kitchen.Playtest;

/// <summary>Measures a scene's update plus draw list, as fast as the processor goes.</summary>
internal static class SceneBench
{
    private const int MeasuredFrames = 3000;
    private const double MostMilliseconds = 2;
    private const int MostBatches = 25;

    /// <summary>Enough for the runtime to have optimised the code that the scene runs.</summary>
    private const int WarmUpFrames = 3000;

    public static Figure[] Measure(IBenchScene scene)
    {
        scene.Arrange();
        for (var frame = 0; frame < WarmUpFrames; frame++)
            MeasureFrame(scene);

        var frames = Enumerable.Range(0, MeasuredFrames).Select(_ => MeasureFrame(scene)).ToList();
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        // With 3,000 times the 99th percentile is the one at index 2969, so 30 frames may be
        // slower without missing the budget. A null BytesPerFrame leaves the allocation figure
        // without a limit.
        return
        [
            new("ms a frame, median", Figure.Percentile(times, 50)),
            new("ms a frame, 99th percentile", Figure.Percentile(times, 99), MostMilliseconds),
            new("batches at most", frames.Max(frame => frame.Batches), MostBatches),
            new("bytes allocated a frame", frames.Average(frame => frame.Bytes), scene.BytesPerFrame),
        ];
    }

    private static (double Milliseconds, int Batches, long Bytes) MeasureFrame(IBenchScene scene)
    {
        // Act comes before the readings start, which keeps its time and allocations out of the
        // result.
        scene.Act();
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        RunFrames();
        var batches = DrawFrame().Batches.Length;
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, batches, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
