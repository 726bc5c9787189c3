/*
 * The pupil that follows a lesson adds a frame for each bubble it reads, and Compose lays those
 * frames out once the scenario has ended.
 */
using Kitchen.Tutorials;

namespace Kitchen.Playtest;

/// <summary>For each lesson, one sheet with all its bubbles.</summary>
internal sealed class LessonShots : IShotList
{
    private const float FrameScale = 0.5f;
    private const float SettlingSeconds = 1;

    private static readonly List<Picture> Frames = [];

    /// <summary>
    /// One bubble gives a sheet of one column; two or more give two.
    /// </summary>
    public IEnumerable<Shot> Shots => LessonStage.Triggered.Select(lesson =>
        new Shot($"lessons/{lesson}", () => Attend(lesson)) { Compose = () => Picture.Sheet(Frames, Math.Min(Frames.Count, 2)) });

    private static void Attend(TutorialId lesson)
    {
        var pupil = new Pupil { Read = TakeFrame };
        LessonStage.Reach(lesson);
        pupil.Follow();
    }

    private static void TakeFrame(TutorialDialog bubble)
    {
        RunFor(SettlingSeconds);
        Frames.Add(TakePicture(FrameScale));
    }
}
