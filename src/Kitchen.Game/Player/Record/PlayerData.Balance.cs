using Kitchen.Foundation;

namespace Kitchen.Player;

public sealed partial class PlayerData
{
    /// <summary>One currency. It has no floor: callers compare <see cref="Count"/> with a price before they spend.</summary>
    public sealed class Balance(Func<SafeInt> read, Action<SafeInt> write)
    {
        public event Action<int>? CountChanged;

        public int Count => read().Value;

        public void Add(int count, bool withSave = true)
        {
            write(read() + count);
            OnCountChanged();
            SaveIf(withSave);
        }

        public void Spend(int count, bool withSave = true) => Add(-count, withSave);

        public void OnCountChanged() => CountChanged?.Invoke(Count);
    }
}
