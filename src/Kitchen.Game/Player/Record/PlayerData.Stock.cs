using Kitchen.Bonuses;

namespace Kitchen.Player;

public sealed partial class PlayerData
{
    /// <summary>How many of each booster or sauce the player has, and which are unlocked.</summary>
    public abstract class Stock<TKind>
        where TKind : struct, Enum
    {
        public event Action<TKind, int>? CountChanged;

        public event Action<TKind>? Unlocked;

        /// <summary>The kind's entry, which is added to the record when it has none.</summary>
        public abstract Powerup Get(TKind kind);

        public int GetCount(TKind kind) => Get(kind).Count;

        /// <summary>Everything is unlocked on a test level.</summary>
        public bool IsUnlocked(TKind kind) => CoreLevelsData.IsTestLevel || Get(kind).IsUnlocked;

        public void Add(TKind kind, int count, bool withSave = true)
        {
            Get(kind).Count += count;
            OnCountChanged(kind);
            SaveIf(withSave);
        }

        public void Spend(TKind kind, int count = 1, bool withSave = true) => Add(kind, -count, withSave);

        public void Unlock(TKind kind)
        {
            Get(kind).IsUnlocked = true;
            OnUnlocked(kind);
            Instance.Save();
        }

        public void OnCountChanged(TKind kind) => CountChanged?.Invoke(kind, GetCount(kind));

        public void OnUnlocked(TKind kind) => Unlocked?.Invoke(kind);

        internal void AnnounceAll()
        {
            foreach (var kind in Enum.GetValues<TKind>())
            {
                OnCountChanged(kind);
                if (IsUnlocked(kind))
                    OnUnlocked(kind);
            }
        }
    }

    /// <summary>The player's boosters.</summary>
    public sealed class BoosterStock : Stock<BoosterType>
    {
        public override Powerup Get(BoosterType kind) =>
            FindOrAdd(StoredData.Boosters, entry => entry.Type == kind, () => new() { Type = kind }).Powerup;
    }

    /// <summary>The player's sauces.</summary>
    public sealed class BonusStock : Stock<BonusType>
    {
        public override Powerup Get(BonusType kind) =>
            FindOrAdd(StoredData.Bonuses, entry => entry.Type == kind, () => new() { Type = kind }).Powerup;

        /// <summary>All the sauces that can be taken into a level, which leaves out the secret one.</summary>
        public int GetCount() => GetCount(BonusType.BombSauce) + GetCount(BonusType.LavaSauce) + GetCount(BonusType.ComboSauce);
    }
}
