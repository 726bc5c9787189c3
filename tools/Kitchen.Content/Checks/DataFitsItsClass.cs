namespace Kitchen.Content;

/// <summary>
/// Every data asset reads as the game will read it: no unknown key, component or layer, no bad value, no missing sprite or asset
/// and no unbound field.
/// </summary>
public sealed class DataFitsItsClass : IContentStep
{
    public void Run(ContentBuild build)
    {
        foreach (var (path, type, data) in build.Shared<DataAssets>().All)
        {
            // A template reports all its mistakes at once.
            if (type == typeof(Template))
                build.Try(() => _ = new Template(path, data, error => build.Error(error, data.File)), data.File);
            else
                build.Try(() => DataBinder.Read(type, data), data.File);
        }
    }
}
