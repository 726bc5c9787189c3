namespace Kitchen.Playtest;

/// <summary>The game did not do what a scenario waited for, or logged an error that it did not expect.</summary>
public sealed class ScenarioException(string message, Exception? cause = null) : Exception(message, cause);
