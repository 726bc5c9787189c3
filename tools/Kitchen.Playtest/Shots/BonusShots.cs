/*
 * Pictures the sauces, the meter and the boosters, all starting from Scene, which plays the same
 * board with the meter at 0.4 before the shot's act. Still adds a wait after the act, so that one
 * settled picture can be taken; Strip sets StripSeconds instead and leaves the act's outcome to be
 * filmed. The cells named in the acts are column and row in Sauces, so moving a symbol there means
 * changing its chain.
 */
using Kitchen.Bonuses;
using static Kitchen.Playtest.BoardDriver;
using static Kitchen.Playtest.BoosterDriver;

namespace Kitchen.Playtest;

/// <summary>The sauces, the meter and the boosters: at rest, and each in action as a strip.</summary>
internal sealed class BonusShots : IShotList
{
    private const string Sauces = """
        # # # # # # # # # # #
        # ? r # # # # # # % #
        # # # # # # # # # # #
        # # # # # g g # # # #
        # # # b * b @ # # # #
        # # # # # # # # # # #
        # # y y y y y y # # #
        # # # # # % o o # # #
        # # # # # # # # # # #
        """;

    /// <summary>
    /// The six y cells in the seventh row of Sauces.
    /// </summary>
    private static readonly (int, int)[] LongChain = [(2, 6), (3, 6), (4, 6), (5, 6), (6, 6), (7, 6)];

    public IEnumerable<Shot> Shots =>
    [
        Still("hint", () => HoldChain((3, 4), (4, 4), (5, 4))),
        Still("hammer-waiting", () => UseBooster(BoosterType.Hammer)),
        Still("burner-waiting", () => UseBooster(BoosterType.Burner)),
        Strip("bomb", 0.8f, () => DrawChain((3, 4), (4, 4), (5, 4))),
        Strip("lava", 1.3f, () => DrawChain((7, 7), (6, 7), (5, 7))),
        Strip("combo", 1.8f, () => DrawChain((5, 3), (6, 3), (6, 4))),
        Strip("secret", 2.3f, () => DrawChain((2, 1), (1, 1))),
        Strip("meter-firing", 1.8f, () =>
        {
            // Replaces the 0.4 that Scene has set, so it has to come before the chain.
            SecretSauceManager.SetProgress(0.9f);
            DrawChain(LongChain);
        }),
        Strip("finale", 3, () =>
        {
            // Starts a second level over the one from Scene, a plain board with six moves.
            PlayLevel("# # # # # # # # #\n# # # # # # # # #\n# # # # # # # # #\n# # # # # # # # #", "moves: 6");
            BonusManager.PlayLevelCompletedAction(null);
        }),
        Strip("hammer", 1.7f, () => UseBooster(BoosterType.Hammer, (3, 4))),
        Strip("whisk", 4, () => UseBooster(BoosterType.Whisk)),
        Strip("glove", 3, () => UseBooster(BoosterType.Glove, (3, 4), (7, 2))),
        Strip("burner", 3, () => UseBooster(BoosterType.Burner, (3, 4))),
    ];

    /// <summary>
    /// Joins two delegates, which run in order: the act, then the wait.
    /// </summary>
    private static Shot Still(string name, Action act) => Scene(name, act + (() => RunFor(0.8f)));

    private static Shot Strip(string name, float seconds, Action act) => Scene(name, act) with { StripSeconds = seconds };

    private static Shot Scene(string name, Action act) => new($"bonuses/{name}", () =>
    {
        UseLevelPage();
        PlayLevel(Sauces, BoardShots.Customers);
        SecretSauceManager.SetProgress(0.4f);
        act();
    });
}
