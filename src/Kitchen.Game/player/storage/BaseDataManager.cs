using System.Diagnostics.CodeAnalysis;
using Kitchen.Foundation;

namespace Kitchen.Player;

/// <summary>Owns one data file: reads its record on first use and writes it whole.</summary>
/// <param name="word">The word whose digest names the file.</param>
public abstract class BaseDataManager<T>(string word)
    where T : class, new()
{
    private T? _data;

    public string FileName { get; } = word.ToMD5();

    public string FilePath => Storage.GetFilePath(FileName);

    /// <summary>The held record, else the file's, else a new one. Neither reading nor setting it writes the file.</summary>
    [AllowNull]
    public T Data
    {
        get => _data ??= Load() ?? new T();
        set => _data = value;
    }

    /// <summary>Whether the record is in memory, so that <see cref="Data"/> would not touch the file.</summary>
    protected bool IsHeld => _data is not null;

    /// <summary>Reads the file without changing the held record.</summary>
    public T? Load() => Storage.Load<T>(FilePath);

    public virtual void Save() => Storage.Save(Data, FilePath);
}
