using Kitchen.Content.Props;
using Kitchen.World;

namespace Kitchen.Content.Locations;

/// <summary>Bakes the props that the ground plans under <c>locations/</c> place, and writes each location's assets.</summary>
public sealed class LocationStep : IContentStep
{
    private const string PaletteFile = "colors";
    private const string RecipeFolder = "recipes/";

    public void Run(ContentBuild build)
    {
        var sources = build.Sources("locations", ".yaml");
        var palette = sources.FirstOrDefault(source => source.Name == PaletteFile)?.ReadYaml();
        var book = new RecipeBook(palette is null ? [] : DataBinder.Read<Dictionary<string, Color>>(palette));
        var isRecipes = sources.ToLookup(source => source.Name.StartsWith(RecipeFolder, StringComparison.Ordinal));
        var recipeFiles = build.Convert([.. isRecipes[true]], source => source.ReadYaml());
        foreach (var (name, recipe) in recipeFiles.SelectMany(file => file.Entries))
            build.Try(() => book.Add(name, recipe));

        var kinds = new KindCatalog(book);
        var locations = build.Shared<CompiledLocations>();
        var plans = isRecipes[false].Where(source => source.Name != PaletteFile).ToDictionary(source => source.Name);

        // In order of id, so that the kinds which locations share are packed with the first.
        foreach (var id in Enum.GetValues<LocationId>())
        {
            if (plans.Remove(id.ToString(), out var source))
                build.Try(() => locations[id] = new CompiledLocation(build, kinds, id, source.ReadYaml()));
        }

        foreach (var stray in plans.Values)
            build.Error(stray.Path, 1, $"'{stray.Name}' is not one of {string.Join(", ", Enum.GetNames<LocationId>())}");

        kinds.Bake(build);
        if (!kinds.Kinds.All(kind => kind.IsBaked))
            return;

        foreach (var (id, location) in locations)
        {
            location.Measure();
            Write(build, LocationDatabase.MainPath + id, location.Database);
            Write(build, SceneLayout.PathOf(id), location.Layout);
            Write(build, PremiumCatalogManager.MainPath + id, location.Catalog);
        }
    }

    private static void Write(ContentBuild build, string path, object record) =>
        build.WriteData(path, RecordWriter.ToData(record));
}

/// <summary>The locations of a build, for later steps that name their groups, zones and object kinds.</summary>
public sealed class CompiledLocations : Dictionary<LocationId, CompiledLocation>;
