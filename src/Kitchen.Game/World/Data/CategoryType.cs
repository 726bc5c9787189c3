namespace Kitchen.World;

/// <summary>What kind of thing a location object is, which decides how a tap on it sounds.</summary>
public enum CategoryType
{
    All,
    Benches,
    Tables,
    Plants,
    Dish,
    Stone,
    Wood,
    Paper,
    Water,
    Lantern,
    Post,
    Cloth,
    Metal,
    Large,
}
