using System.Text.Json;
using Kitchen.Content.Props;

namespace Kitchen.Content.Figures;

/// <summary>Photographs the heads and bodies under <c>figures/</c> from all round, in the studio that bakes the props.</summary>
public sealed class FigureStep : IContentStep
{
    private const float PixelsPerUnit = 440;

    // The studio darkens what is close to the ground.
    private static readonly Vector3 Pedestal = new(0, 100, 0);

    // Surfaces are tipped this much towards the sun, or half of every face would lie in shade.
    private static readonly Vector3 FillLight = new(0, 0.34f, -0.3f);

    private static readonly JsonSerializerOptions CacheFormat = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public void Run(ContentBuild build)
    {
        var book = new RecipeBook([]);
        var files = build.Convert(build.Sources("figures", ".yaml"), source => source.ReadYaml());
        foreach (var (name, recipe) in files.SelectMany(file => file.Entries))
            build.Try(() => book.Add(name, recipe));

        // "Saffrona.Head" is photographed; a plain name is only a part of others.
        var pieces = book.Recipes.Where(recipe => recipe.Name.Contains('.'));
        build.ForEach(pieces, recipe =>
        {
            var projection = FigureViews.Projection(FigureViews.Step);
            var key = Fingerprint.Of(Fingerprint.OfCode("Figures"), book.FingerprintOf(recipe), projection, FigureViews.Unit);
            var bytes = build.Cache.Get(key, () => JsonSerializer.SerializeToUtf8Bytes(Photograph(book, recipe), CacheFormat));
            var (name, atlas) = ($"Figure/{recipe.Name.Replace('.', '/')}", $"figures-{recipe.Name.Split('.')[0]}");
            foreach (var (view, picture) in JsonSerializer.Deserialize<BakedPicture[]>(bytes, CacheFormat)!.Index())
                build.Sprites.Add(picture.ToSprite($"{name}/{view}", atlas, recipe.Source));
        });
    }

    private static BakedPicture[] Photograph(RecipeBook book, Recipe recipe)
    {
        const float samplesPerUnit = PixelsPerUnit * BakedProp.RecipeUnit;
        var model = Modeller.Build(book, recipe.Lines[0].Reworded($"use {recipe.Name}"));
        return
        [
            .. Enumerable.Range(0, FigureViews.Count).Select(view =>
            {
                var picture = Studio.Photograph(Posed(model, view * FigureViews.Step), samplesPerUnit);
                var pivot = picture.Pivot + Studio.Project(Pedestal).XY() * samplesPerUnit;
                return BakedPicture.Of(picture with { Pivot = pivot }, PixelsPerUnit);
            }),
        ];
    }

    /// <summary>The model so placed that the studio's camera sees it in the figures' own projection.</summary>
    private static Model Posed(Model model, float turn)
    {
        var toCamera = Matrix4x4.Identity;
        (toCamera.X, toCamera.Y, toCamera.Z) = (Seen(Vector3.UnitX), Seen(Vector3.UnitY), Seen(Vector3.UnitZ));
        var rotation = FigureViews.Projection(turn) * Matrix4x4.CreateScale(1, -1, -1) * Matrix4x4.Transpose(toCamera);

        var posed = new Model();
        posed.Faces.AddRange(model.Faces.Select(face => face with { A = Place(face.A), B = Place(face.B), C = Place(face.C) }));
        return posed;

        static Vector4 Seen(Vector3 axis) => new(Studio.Project(axis), 0);

        Corner Place(Corner corner) => corner with
        {
            Position = Pedestal + Vector3.Transform(corner.Position, rotation) * (FigureViews.Unit / BakedProp.RecipeUnit),
            Normal = Vector3.Normalize(Vector3.Transform(corner.Normal, rotation) + FillLight),
        };
    }
}
