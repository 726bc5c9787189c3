namespace Kitchen.Content;

/// <summary>The data assets that a build has written, kept for the checks, which can only run once all of them exist.</summary>
public sealed class DataAssets
{
    private readonly SortedDictionary<string, DataAsset> _assets = new(StringComparer.Ordinal);

    /// <summary>The assets in order of resource path.</summary>
    public IEnumerable<DataAsset> All => _assets.Values;

    /// <summary>Writes an asset and has it checked against its class later.</summary>
    public static void Add(ContentBuild build, DataAsset asset)
    {
        build.WriteData(asset.Path, asset.Data);
        var assets = build.Shared<DataAssets>()._assets;
        lock (assets)
            assets.Add(asset.Path, asset);
    }
}
