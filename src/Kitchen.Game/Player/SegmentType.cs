namespace Kitchen.Player;

/// <summary>How freely a player spends.</summary>
public enum SegmentType
{
    Whale,
    Dolphin,
    Minnow,
    NonPayer,
    NeverPayer,
}
