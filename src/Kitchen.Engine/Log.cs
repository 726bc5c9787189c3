namespace Kitchen.Engine;

public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}

/// <summary>The game's log. It keeps nothing: hosts and services listen to <see cref="Received"/>.</summary>
public static class Log
{
    /// <summary>Raised with the message, its stack trace (often empty) and its type, on the thread that logged it.</summary>
    public static event Action<string, string, LogType>? Received;

    public static void Info(string message) => Received?.Invoke(message, "", LogType.Log);

    public static void Warning(string message) => Received?.Invoke(message, "", LogType.Warning);

    public static void Error(string message) => Received?.Invoke(message, Environment.StackTrace, LogType.Error);

    public static void Exception(Exception error) =>
        Received?.Invoke($"{error.GetType().Name}: {error.Message}", error.ToString(), LogType.Exception);

    /// <summary>Runs a callback so that its failure is logged instead of stopping the frame.</summary>
    public static void Guard(Action? callback)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                handler();
            }
            catch (Exception error)
            {
                Exception(error);
            }
        }
    }
}
