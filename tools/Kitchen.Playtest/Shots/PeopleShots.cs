/*
 * Poses the whole cast in three settings. Parade fills a grid on a bare stage, asking one callback
 * who stands in a cell and another how to pose the figure; facings, animations and walking differ
 * only in these callbacks. Gather and Talk both start from EnterYard, which loads the location and
 * aims the camera, and then add speech bubbles or open a dialogue.
 */
using Kitchen.Foundation;
using Kitchen.World;
using static Kitchen.Playtest.LocationDriver;
using static Kitchen.Playtest.PeopleDriver;
using static Kitchen.World.CharacterId;

namespace Kitchen.Playtest;

/// <summary>The cast from all sides, in motion and among the furniture, their speech bubbles, and dialogues.</summary>
internal sealed class PeopleShots : IShotList
{
    private static readonly CharacterId[] Cast = Enum.GetValues<CharacterId>();

    /// <summary>
    /// The facings come in pages of five characters with a column for each of eight rotations; the
    /// last page has fewer rows when the cast does not divide by five. The other grids take the
    /// cast in order and wrap round at its end.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Cast.Chunk(5).Select((five, page) => new Shot($"people/facings-{page + 1}", () => Parade(
            five.Length, 8, (row, _) => five[row], (figure, _, column) => figure.SetRotation((CharacterRotation)column)))),
        new("people/animations", () => Parade(4, 11, (row, column) => Cast[(row * 3 + column) % Cast.Length], Act)),
        new("people/walk", () => Parade(3, 4, (row, column) => Cast[(row * 4 + column) % Cast.Length], Walk))
        {
            StripSeconds = 0.44f,
        },
        new("people/restaurant", Gather),
        new("people/dialogue-blink", () =>
        {
            // Talk has already run for five seconds when the wait for the eyelids begins, so the
            // picture falls on the first blink after that.
            Talk([ClemPrissel], [Saffrona], Saffrona, emotion: 1);
            RunUntil(() => FindNode("RightSpeakersContainer").Find("Eyelids")!.Get<Renderer>()!.Enabled);
        }),
        new("people/dialogue-six", () => Talk([Saffrona, Selmira, Tamsk], [MrGourdley, Brisca, Perrow], Saffrona, emotion: 4)),
        new("people/dialogue-tasks", () => Talk([MaveHoneycomb], [NedKnuckle], MaveHoneycomb, emotion: 5, "d1_t1", "d1_t2")),
    ];

    /// <summary>
    /// The row sets the direction and the column picks the loop animation by its index, so each
    /// character placed here needs at least as many animation names as the grid has columns.
    /// </summary>
    private static void Act(CharacterFacade figure, int row, int column)
    {
        figure.SetRotation((CharacterRotation)row);
        figure.PlayLoopAnimation(CharactersData.Instance.GetAnimationNames(figure.Id)[column], null);
    }

    /// <summary>Stands figures in rows and columns on a bare stage.</summary>
    private static void Parade(int rows, int columns, Func<int, int, CharacterId> who, Action<CharacterFacade, int, int> pose)
    {
        SetUpBareStage();
        var camera = Scenes.Find<LocationCamera>()!.Node.Get<Camera>()!;
        camera.Size = rows * 0.32f;
        var lawn = new Node("Lawn") { Layer = LayerHelper.Location, LocalScale = new Vector3(100) }.Add<SpriteRenderer>();
        (lawn.Sprite, lawn.Color, lawn.SortingOrder) = (Sprite.White, new Color(0.62f, 0.82f, 0.48f), (int)GroundLayer.Grass);
        for (var place = 0; place < rows * columns; place++)
        {
            // Places run along the rows: with 8 columns, place 10 is row 1, column 2.
            var (row, column) = Math.DivRem(place, columns);
            var figure = CharacterBuilder.Build(who(row, column))!;
            // Feet stand in the middle of the cell's width and 92% of the way down it, which
            // leaves the space above for the body. Row 1, column 2 of a 5 by 8 grid gives (0.3125,
            // 0.616) of the canvas.
            var feet = new Vector2((column + 0.5f) / columns, 1 - (row + 0.92f) / rows);
            figure.SetPosition(camera.ScreenToWorld(Canvas.Size * feet));
            pose(figure, row, column);
        }

        RunFor(0.4f);
    }

    private static void Walk(CharacterFacade figure, int row, int column)
    {
        // Twelve figures share eight directions, so the last row repeats those of the first. The
        // turn comes before the move because the target is measured along Forward.
        figure.SetRotation((CharacterRotation)((row * 4 + column) % 8));
        figure.Move(figure.Node.Position + figure.Node.Forward * 5);
    }

    private static void Gather()
    {
        EnterYard();
        foreach (var (place, id) in Cast.Index())
        {
            // The cast stands on a slanting line; the tenth figure, at place 9, is at x 5.21, z
            // 7.66.
            var figure = CharacterManager.GetOrCreate(id, new Vector3(3.5f, 0, 6.4f) + place * new Vector3(0.19f, 0, 0.14f));
            figure.SetRotation((CharacterRotation)(place % 3));
        }

        CharacterManager.Get(Perrow)!.Speak("A bench is only a tree that has learnt to sit still, my dear.", null);
        CharacterManager.Get(Saffrona)!.Speak("Oh, crumbs!", null);
        CharacterManager.Get(Brisca)!.ShowDialogTooltip();
        RunFor(0.5f);
    }

    /// <summary>
    /// The speaker must be on one of the two sides, or First throws. The emotion goes to that
    /// speaker's state alone; the others keep theirs.
    /// </summary>
    private static void Talk(CharacterId[] left, CharacterId[] right, CharacterId speaker, byte emotion, params string[] taskIds)
    {
        EnterYard();
        var line = Line(speaker);
        line.TaskIds = [.. taskIds];
        var dialogue = Dialogue(left, right, line);
        dialogue.LeftSpeakers.Concat(dialogue.RightSpeakers).First(state => state.Speaker == speaker).Emotion = emotion;
        OpenDialogue(dialogue);
        RunFor(5);
    }

    private static void EnterYard()
    {
        SetUpBareStage();
        EnterLocation();
        FinishDays(1);
        LookAt(4.05f, 6.95f, 0.3f);
    }
}
