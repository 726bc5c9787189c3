/*
 * Gathers the YAML of both folders, resolves each source and adds the result as a Template asset
 * under the source's name.
 */
namespace Kitchen.Content;

/// <summary>Compiles <c>templates/</c> and <c>effects/</c>, each template whole, with everything it uses folded in.</summary>
public sealed class TemplateStep : IContentStep
{
    private const string EffectsPrefix = "Effects/";

    public void Run(ContentBuild build)
    {
        List<SourceFile> sources =
        [
            .. build.Sources("templates", ".yaml"),
            .. build.Sources("effects", ".yaml").Select(source => source with { Name = EffectsPrefix + source.Name }),
        ];
        // One resolver serves all sources, so a template used by several is resolved once, and a
        // source can use templates from either folder.
        var resolver = new TemplateResolver(sources);
        foreach (var source in sources)
            build.Try(() => Compile(source), source.Path);

        void Compile(SourceFile source) =>
            DataAssets.Add(build, new DataAsset(source.Name, typeof(Template), resolver.Resolve(source)));
    }
}
