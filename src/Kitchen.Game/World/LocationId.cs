namespace Kitchen.World;

/// <summary>A restaurant region. Saves store the values, and asset paths hold the names.</summary>
public enum LocationId
{
    USA,
    France,
}
