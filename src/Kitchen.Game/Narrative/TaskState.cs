namespace Kitchen.Narrative;

/// <summary>How far the player has come with a story task. Saves store the values.</summary>
public enum TaskState
{
    Added,
    Opened,
    Update,
    Completed,
    Closed,
}
