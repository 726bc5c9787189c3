namespace Kitchen.Boards;

/// <summary>The cause of a hit, by which chips and blockers choose their reaction.</summary>
public enum HitSource
{
    Sequence,
    BombSauce,
    SecretSauce,
    LavaSauce,
    ComboSauce,
    HammerBooster,
    BurnerBooster,
    NearbyDestroy,

    /// <summary>A later sauce of its kind in a chain, which lends its strength to the first and vanishes.</summary>
    SilentBonusDestroy,
    SaltShakerOut,
}
