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

    /// <summary>The levels and their checks, which need no other content.</summary>
    public static IContentStep[] Levels =>
    [
        new LevelStep(),
        new LevelsHaveTheirCustomers(),
        new BoardsAreSound(),
        new GoalsCanBeMet(),
        new MechanicsComeInOrder(),
        new LessonsHaveTheirBoards(),
        new LevelsDiffer(),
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
        .. Levels,

        // From here on, steps can load what was compiled above just as the game does.
        new MountStep(),
        new StoryStep(),
        new TextStep(),
        new DataFitsItsClass(),
        new RigsHaveTheirClips(),
        new CastIsComplete(),
        new LocationsHaveTheirNames(),
        new LabelsHaveTheirTexts(),

        // Last, so that it covers every file.
        new ManifestStep(),
    ];
}
