namespace Kitchen.Content;

/// <summary>Compiles a folder of YAML files of one class; a file's resource path is the prefix and its name.</summary>
public sealed class DataStep<T>(string folder, string prefix = "") : IContentStep
{
    public void Run(ContentBuild build) => build.ForEach(
        build.Sources(folder, ".yaml"),
        source => DataAssets.Add(build, new DataAsset(prefix + source.Name, typeof(T), source.ReadYaml())));
}
