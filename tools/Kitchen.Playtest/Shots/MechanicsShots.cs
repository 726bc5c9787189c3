/*
 * Draws the board's pieces, customers and end-of-level effects from small text boards, without
 * going through the game's own screens. Show builds a level from a board, the shared customers and
 * layers of marks, and starts it; most scenarios go through it. Hit adds a chain across three red
 * cells and films what follows as a strip. ShowMoods needs no board: it sets up the bare interface
 * and lines up pooled figures by look and mood.
 */
using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.Mechanics;
using Kitchen.Player;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Playtest;

/// <summary>The customers in every mood, each blocker at rest and taking a hit, and the level's message.</summary>
internal sealed class MechanicsShots : IShotList
{
    /// <summary>
    /// The blank last line ends the text with a line break, so the fields that Show appends, such
    /// as "goal: SaltShaker 1", start on a line of their own instead of running into the last
    /// customer.
    /// </summary>
    private const string Customers = """
        customers:
          - WomanCasual r12 y6
          - ManPunk b9
          - OldmanGardener g14 p8 o5
          - ManOffice r5
          - WomanFitness y7
          - OldmanFisher b4 g4

        """;

    private const string Everything = """
        # # S # # # # # # # #
        # # # # #:# # #|# # #
                -+-    +=+=
        # # # # #:# # #|#|# #
                    -    +
        # # # # # # # # #|# #
        1 2 3 4 5 # # #:# # #
                  -     =
        # # # # # # # # # #|#
        # # # # # # # # # # #
             \ /
        # # # # # # # # # # #
        # # # # # # # # # # #
        """;

    /// <summary>
    /// Covers the same nine rows of eleven cells as Everything, but without that board's in-between
    /// lines for walls. Change the size of one and the other must follow.
    /// </summary>
    private const string EverythingMarks = """
        # # # # # # # # # # #
        # # # # # # # # # # #
        # # # # # # # # # # #
        1 2 3 # # # # # # # #
        # # # # # # # # # # #
        # # # # # # # # # # #
        P # P # P # # ~ ~ ~ #
        # # # P # # # ~ ~ # #
        L # v # J # # ~ ~ # ~
        """;

    private const string Row = """
        # # # # #
        # r r r #
        # # # # #
        """;

    private static readonly Rect Middle = new(467, 235, 400, 280);
    private static readonly Rect LeftHalf = new(0, 0, 900, 750);
    /// <summary>
    /// Column and row from zero, with rows counted from the top. Each board given to Hit therefore
    /// needs its three r cells in columns 1 to 3 of the second row of cells; lines that hold only
    /// walls do not count as rows.
    /// </summary>
    private static readonly (int, int)[] Reds = [(1, 1), (2, 1), (3, 1)];

    public IEnumerable<Shot> Shots =>
    [
        new("mechanics/everything", () => Show(Everything, "goal: ToGoBag 5", EverythingMarks)),
        new("mechanics/women", () => ShowMoods<WomanCustomerAnimationView>(CoreLevelsData.CustomerType.WomanCasual)),
        new("mechanics/men", () => ShowMoods<ManCustomerAnimationView>(CoreLevelsData.CustomerType.ManCasual)),
        new("mechanics/old-men", () => ShowMoods<OldmanCustomerAnimationView>(CoreLevelsData.CustomerType.OldmanCasual)),
        new("mechanics/message", () =>
        {
            Show(Everything, "goal: SaltShaker 1", EverythingMarks);
            LevelMessageView.SetLevelTargetsView();
            // The animation is started but not awaited, so the second that follows shows it under
            // way.
            LevelMessageView.PlayAnimation().Forget();
            RunFor(1);
        }),
        new("mechanics/win", () =>
        {
            Show(Everything, "goal: Tablecloth 12", EverythingMarks);
            Board.CompleteLevel();
            RunFor(1);
        }),
        new("mechanics/swap", () =>
        {
            Show(Row);
            DragThrough([new Vector2(100, 460), new Vector2(200, 460)]);
        }) { StripSeconds = 0.7f, Crop = new Rect(0, 170, 320, 220) },
        Hit("serving", Row, "", 2.4f) with { Crop = LeftHalf },
        Hit("ice", Row, "# 1 2 3 #\n# # # # #\n# 3 2 1 #"),
        Hit("bags", "# 1 2 3 #\n# r r r #\n# 4 5 1 #", ""),
        Hit("plates", "# # # # #\n / \n# r r r #\n# # # # #", "# P # P #\nP # # # #\n# # # # #"),
        Hit("walls", "# # # # #\n  -+-\n#:r r r:#\n      -\n# # # # #", ""),
        Hit("cloth", Row, "~ ~ # # #\n~ ~ # # #\n# # # # #"),
        Hit("boxes", Row, "# # # # #\n# L # J #\n# # # # #"),
        Hit("shaker", "# S # # #\n# r r r #", "# # # # #\n# v # # #", 2.2f, "goal: SaltShaker 1") with { Crop = LeftHalf },
    ];

    /// <summary>
    /// The strip starts right after the chain is drawn, so it films the hit itself. Empty marks
    /// become no layer at all rather than a blank one. Shots that need a wider view replace Middle
    /// by means of a with expression.
    /// </summary>
    private static Shot Hit(string name, string board, string marks, float seconds = 0.9f, string fields = "") =>
        new($"mechanics/{name}", () =>
        {
            Show(board, fields, marks.Length > 0 ? [marks] : []);
            DrawChain(Reds);
        })
        { StripSeconds = seconds, Crop = Middle };

    private static void Show(string board, string fields = "", params string[] marks)
    {
        UseLevelPage();
        BuildLevel(board, Customers + fields, marks);
        CustomerAnimationView.IsEmotionsEnabled = CustomerRageMeterView.Visible = true;
        StartLevel();
    }

    // A row for each of a figure's three looks, and a column for each mood.
    private static void ShowMoods<TFigure>(CoreLevelsData.CustomerType firstLook)
        where TFigure : CustomerAnimationView
    {
        InterfaceStage.SetUp();
        CustomerAnimationView.IsEmotionsEnabled = true;
        var backdrop = new Node("Backdrop").SetPositionZ(1).Add<SpriteRenderer>();
        (backdrop.Sprite, backdrop.Color, backdrop.Scale) = (Sprite.White, new Color(0.5f, 0.8f, 0.78f), new Vector3(30, 15, 1));
        // Looks and behaviours are found by adding the row to the first one, so the three looks of
        // a figure must follow each other in CustomerType, as must the behaviours from Behavior1
        // on. Row 2, for example, stands at y 3 - 2 * 4.9 = -6.8, and the mood with value 3 takes
        // the middle column, x 0.
        for (var row = 0; row < 3; row++)
        {
            foreach (var mood in Enum.GetValues<CustomerEmotion>())
            {
                var figure = Recycler.Get<TFigure>();
                figure.SetParent(null, new Vector3(((int)mood - 3) * 5, 3 - row * 4.9f, 0), new Vector3(1.35f));
                figure.Init(firstLook + (byte)row, CustomerBehavior.Behavior1 + row);
                figure.PlayIdleAnimation(mood, useInitialBehavior: true);
            }
        }

        RunFor(0.7f);
    }
}
