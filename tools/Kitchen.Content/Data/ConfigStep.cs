/*
 * Turns each file under config into a DataAsset whose class is looked up by the name in its type
 * key. DataAssets.Add then writes it and keeps it for the later checks.
 */
using System.Reflection;

namespace Kitchen.Content;

/// <summary>Compiles <c>config/</c>, where each file names the class it is read as with a <c>type</c> key.</summary>
public sealed class ConfigStep : IContentStep
{
    private const string TypeKey = "type";

    /// <summary>
    /// Each class is listed under its short and its full name, so a short name that two namespaces
    /// share finds both, and FindClass then asks for the full one.
    /// </summary>
    private readonly Lazy<ILookup<string, Type>> _classes = new(() =>
        ((string[])["Kitchen.Engine", "Kitchen.Game", "Kitchen.Services"])
        .SelectMany(name => Assembly.Load(name).GetTypes())
        .Where(type => type is { IsAbstract: false, IsNested: false })
        .SelectMany(type => new[] { (type.Name, type), (Name: type.FullName!, type) })
        .ToLookup(named => named.Name, named => named.type));

    public void Run(ContentBuild build) => build.ForEach(build.Sources("config", ".yaml"), source =>
    {
        var data = source.ReadYaml();
        // The key is taken out because it is no field of the class that the rest is read as.
        if (!data.Entries.Remove(TypeKey, out var name))
            throw data.Error($"a config needs a '{TypeKey}' key that names its class");
        DataAssets.Add(build, new DataAsset(source.Name, FindClass(name), data));
    });

    private Type FindClass(DataNode name) => _classes.Value[name.Text].ToList() switch
    {
        [var only] => only,
        [] => throw name.Error($"there is no class '{name.Text}'"),
        var several => throw name.Error($"'{name.Text}' may be {string.Join(" or ", several)}: give its namespace"),
    };
}
