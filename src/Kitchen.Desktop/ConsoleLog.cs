namespace Kitchen.Desktop;

/// <summary>Shows the log's warnings and errors on the console.</summary>
internal static class ConsoleLog
{
    public static void Write(string message, string stackTrace, LogType type)
    {
        if (type == LogType.Log)
            return;

        Console.Error.WriteLine(type switch
        {
            LogType.Warning => $"warning: {message}",
            LogType.Error => $"error: {message}",
            _ => $"error: {stackTrace}",
        });
    }
}
