namespace Kitchen.Narrative;

/// <summary>How far one step of a scene has come.</summary>
public enum ActionState
{
    Waiting,
    Running,
    Completed,
    Canceled,
}
