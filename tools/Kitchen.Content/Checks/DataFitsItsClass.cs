namespace Kitchen.Content;

/// <summary>Every data asset reads as its class: no unknown key, no bad value, no missing sprite or asset.</summary>
public sealed class DataFitsItsClass : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var asset in build.Shared<DataAssets>().All)
            build.Try(() => DataBinder.Read(asset.Type, asset.Data), asset.Data.File);
    }
}
