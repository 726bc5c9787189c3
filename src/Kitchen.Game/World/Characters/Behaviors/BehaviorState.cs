namespace Kitchen.World;

/// <summary>Whether a character leads its own life or is held by a cutscene.</summary>
public enum BehaviorState
{
    Idle,
    Cutscene,
}
