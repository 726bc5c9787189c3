using Kitchen.Online;

namespace Kitchen.Services;

/// <summary>The file storage, served from the game's own content under an address that no network can resolve.</summary>
public static class PackagedStorage
{
    public const string Address = "http://storage.invalid";
    public const string BankAsset = "Catalogues/Bank";
    public const string LevelsAsset = "Catalogues/CoreLevels";
    public const string TestLevelAsset = "Catalogues/TestLevel";

    /// <summary>Where any file storage keeps the catalogue of a download tag.</summary>
    public static string PathOf(string tag) => $"/{tag}.bin";

    public static bool Serves(Uri address) => address.GetLeftPart(UriPartial.Authority) == Address;

    /// <summary>The file at a path, or null. The path only picks from a fixed table; it never names anything on disk.</summary>
    public static byte[]? Read(string path)
    {
        var assets = new Dictionary<string, string>
        {
            [PathOf(DataLoader.BankTag)] = BankAsset,
            [PathOf(DataLoader.CoreLevelsTag)] = LevelsAsset,
            [DataLoader.TestLevelPath("")] = TestLevelAsset,
            [DataLoader.TestLevelPath(AuthenticationManager.User?.Id ?? "")] = TestLevelAsset,
        };
        return assets.TryGetValue(path, out var asset) && Assets.Exists(asset) ? Assets.Bytes(asset) : null;
    }
}
