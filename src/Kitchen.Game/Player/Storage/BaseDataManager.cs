using System.Diagnostics.CodeAnalysis;
using Kitchen.Foundation;

namespace Kitchen.Player;

/// <summary>Owns one data file: reads its record on first use and writes it whole.</summary>
public abstract class BaseDataManager<T> : Storage.IRecordHolder
    where T : class, new()
{
    private T? _data;

    /// <param name="word">The word whose digest names the file.</param>
    protected BaseDataManager(string word)
    {
        FileName = word.ToMD5();
        Storage.Hold(this);
    }

    public string FileName { get; }

    public string FilePath => Storage.GetFilePath(FileName);

    /// <summary>The held record, else the file's, else a new one. Neither reading nor setting it writes the file.</summary>
    [AllowNull]
    public T Data
    {
        get => _data ??= Load() ?? Create();
        set => _data = value;
    }

    /// <summary>Whether the record is in memory, so that <see cref="Data"/> would not touch the file.</summary>
    protected bool IsHeld => _data is not null;

    /// <summary>Reads the file without changing the held record.</summary>
    public T? Load() => Storage.Load<T>(FilePath);

    public virtual void Save() => Storage.Save(Data, FilePath);

    /// <summary>The record of a player who has no file, or whose file and its copy are both lost.</summary>
    protected virtual T Create() => new();

    byte[]? Storage.IRecordHolder.Snapshot() => _data is null ? null : Protobuf.Encode(_data);

    void Storage.IRecordHolder.Restore(byte[] snapshot) => _data = Protobuf.Decode<T>(snapshot);
}
