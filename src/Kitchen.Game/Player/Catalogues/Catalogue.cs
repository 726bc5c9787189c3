namespace Kitchen.Player;

/// <summary>A data set that the backend publishes and the game keeps a copy of. Each record type has one.</summary>
public abstract class Catalogue<TSelf, TRecord>(string word) : BaseDataManager<TRecord>(word)
    where TSelf : Catalogue<TSelf, TRecord>, new()
    where TRecord : class, new()
{
    public static event Action? Loaded;

    public static TSelf Instance { get; } = new();

    /// <summary>Whether start-up has settled on a copy, downloaded or saved.</summary>
    public static bool IsLoaded { get; private set; }

    /// <summary>Takes a downloaded catalogue and saves it.</summary>
    public static void Sync(TRecord record)
    {
        Instance.Data = record;
        Instance.Save();
        OnLoaded();
    }

    /// <summary>Settles for the saved copy, read afresh.</summary>
    public static void FakeSync()
    {
        Instance.Data = Instance.Load();
        OnLoaded();
    }

    private static void OnLoaded()
    {
        IsLoaded = true;
        Loaded?.Invoke();
    }
}
