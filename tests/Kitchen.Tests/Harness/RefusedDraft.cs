namespace Kitchen.Tests;

/// <summary>
/// Holds a file's draft open, so that the disk refuses every write of the file as a busy or full one would, until the draft is
/// let go. It outlasts a restart. A file written with permissions replaces its draft, and is not refused.
/// </summary>
internal static class RefusedDraft
{
    public static FileStream Of(string path) => new(path + ".tmp", FileMode.Create, FileAccess.Write, FileShare.None);

    /// <summary>Lets the draft go, and with it the refusal.</summary>
    public static void Lift(this FileStream draft)
    {
        draft.Dispose();
        File.Delete(draft.Name);
    }
}
