namespace Kitchen.Engine;

/// <summary>The game cannot start; the message is one line meant for the player.</summary>
public sealed class HostException(string message, Exception? cause = null) : Exception(message, cause);
