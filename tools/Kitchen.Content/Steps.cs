using Kitchen.Content.Figures;
using Kitchen.Content.Locations;
using Kitchen.Content.Sound;
using Kitchen.Content.Story;

namespace Kitchen.Content;

/// <summary>Every step of the content build, in the order they run.</summary>
public static class Steps
{
    /// <summary>The steps that add to <see cref="ContentBuild.Sprites"/>; a preview runs only these.</summary>
    public static IContentStep[] Sprites =>
    [
        new ArtStep(),
        new LocationStep(),
        new FigureStep(),
    ];

    public static IContentStep[] All =>
    [
        .. Sprites,
        new AtlasStep(),
        new FontStep(),
        new SoundStep(),
        new ShopStep(),
        new ConfigStep(),
        new DataStep<RigData>("rigs", RigData.Folder),
        new TemplateStep(),
        new LevelStep(),

        // From here on, steps can load what was compiled above just as the game does.
        new MountStep(),
        new StoryStep(),
        new TextStep(),
        new DataFitsItsClass(),
        new RigsHaveTheirClips(),
        new CastIsComplete(),
        new LocationsHaveTheirNames(),
        new LabelsHaveTheirTexts(),
        new LevelsHaveTheirCustomers(),
        new BoardsAreSound(),
        new GoalsCanBeMet(),
        new MechanicsComeInOrder(),
        new LessonsHaveTheirBoards(),
        new LevelsDiffer(),

        // Last, so that it covers every file.
        new ManifestStep(),
    ];
}
