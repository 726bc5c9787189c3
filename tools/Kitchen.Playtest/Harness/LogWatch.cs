/*
 * Collects the game's log from the moment of listening and judges its errors only when asked, so
 * an expectation may come before or after its error. Driver listens before it attaches the host,
 * and checks for unexpected errors before missing ones.
 */
namespace Kitchen.Playtest;

public sealed record LogEntry(LogType Type, string Message, string StackTrace)
{
    public bool IsError => Type is LogType.Error or LogType.Exception;
}

/// <summary>Keeps everything a game logs, and knows which errors its scenario expects.</summary>
internal sealed class LogWatch
{
    private const int MostErrorsShown = 3;

    private readonly List<LogEntry> _entries = [];
    private readonly List<string> _expected = [];

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            // Copies under the lock that the log handler takes, so a caller can enumerate the
            // result while logging goes on.
            lock (_entries)
                return [.. _entries];
        }
    }

    public void Listen() => Log.Received += (message, stackTrace, type) =>
    {
        lock (_entries)
            _entries.Add(new LogEntry(type, message, stackTrace));
    };

    public void Expect(string fragment) => _expected.Add(fragment);

    /// <summary>Throws for errors that nobody expected; they often explain a failure, which then becomes the cause.</summary>
    public void ThrowOnUnexpected(Exception? failure = null)
    {
        // One expected fragment excuses every error whose message contains it, case included.
        var errors = Entries.Where(entry => entry.IsError && !_expected.Exists(entry.Message.Contains)).ToList();
        if (errors.Count == 0)
            return;

        // Repeats are shown once but still counted: five errors with two different messages report
        // 5 and print two.
        var shown = errors.DistinctBy(error => error.Message).Take(MostErrorsShown);
        var details = string.Join('\n', shown.Select(error => $"{error.Message}\n{error.StackTrace}"));
        throw new ScenarioException($"The game logged {errors.Count} unexpected error(s): {details}", failure);
    }

    public void ThrowOnMissing()
    {
        var errors = Entries.Where(entry => entry.IsError).ToList();
        // Only errors satisfy an expectation; a warning with the same text does not.
        if (_expected.Find(fragment => !errors.Exists(error => error.Message.Contains(fragment))) is { } missing)
            throw new ScenarioException($"The game logged no error containing \"{missing}\".");
    }
}
