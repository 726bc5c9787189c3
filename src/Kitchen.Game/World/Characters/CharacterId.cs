namespace Kitchen.World;

/// <summary>The characters of the story, the heroine first.</summary>
public enum CharacterId
{
    Saffrona,
    Orvane,
    Selmira,
    Tamsk,
    Perrow,
    NedKnuckle,
    ClemPrissel,
    MaveHoneycomb,
    MrGourdley,
    Brisca,
}
