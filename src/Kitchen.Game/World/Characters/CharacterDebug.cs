namespace Kitchen.World;

/// <summary>Marks a character that is only there to be looked at by a developer.</summary>
public sealed class CharacterDebug : Component;
