namespace Kitchen.UI;

/// <summary>Whether a page is active after loading, and whether the page it replaces stays active.</summary>
public enum ActiveBehaviour
{
    AlwaysActive,
    ActiveOnLoad,
    ActiveOnShow,
}
