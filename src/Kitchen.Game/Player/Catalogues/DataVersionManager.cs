using ProtoBuf;

namespace Kitchen.Player;

/// <summary>Knows the versions of the saved catalogues and the backend's, and so which must be downloaded.</summary>
public sealed class DataVersionManager : BaseDataManager<DataVersionManager.Model>
{
    private static Model? _serverVersions;

    private DataVersionManager()
        : base("DataVersion")
    {
    }

    public static DataVersionManager Instance { get; } = new();

    public static bool IsBankDataVersionExists => Instance.Data.BankDataVersion != 0 && Bank.HasData;

    public static bool IsCoreLevelsVersionExists => Instance.Data.CoreLevelsVersion != 0 && CoreLevelsData.HasData;

    /// <summary>Keeps the backend's versions for this run.</summary>
    public static void Sync(Model model) => _serverVersions = model;

    public static bool NeedToUpdateBankData() => !IsBankDataVersionExists || Differs(versions => versions.BankDataVersion);

    public static bool NeedToUpdateCoreLevels() => !IsCoreLevelsVersionExists || Differs(versions => versions.CoreLevelsVersion);

    public static void OnBankDataVersionSynchronized() => Adopt(server => Instance.Data.BankDataVersion = server.BankDataVersion);

    public static void OnCoreLevelsVersionSynchronized() =>
        Adopt(server => Instance.Data.CoreLevelsVersion = server.CoreLevelsVersion);

    private static bool Differs(Func<Model, int> version) =>
        _serverVersions is not null && version(_serverVersions) != version(Instance.Data);

    // With the backend's versions unknown there is nothing to record, and the next start downloads again.
    private static void Adopt(Action<Model> copy)
    {
        if (_serverVersions is null)
            return;
        copy(_serverVersions);
        Instance.Save();
    }

    /// <summary>The version of each catalogue; 0 stands for none.</summary>
    [ProtoContract]
    public sealed class Model
    {
        [ProtoMember(1)] public int BankDataVersion { get; set; }
        [ProtoMember(2)] public int CoreLevelsVersion { get; set; }
    }
}
