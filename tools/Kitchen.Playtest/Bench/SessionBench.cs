/*
 * Plays 5 levels, weighs the heap, plays 45 more in the same session and weighs it again. The
 * ratio of the two weights is the only figure with a budget, so memory kept from level to level
 * shows up as growth. Each round begins and ends outside a level, so both weighings are taken at
 * the same point.
 */
using Kitchen.Boards;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Playtest;

/// <summary>Looks for leaks: makes a few moves in level after level, by way of the restaurant, and weighs the heap.</summary>
public static class SessionBench
{
    public const string Name = "session";

    private const int FewLevels = 5;
    private const int ManyLevels = 50;
    private const int MovesInALevel = 4;
    /// <summary>
    /// From 20 MB early on, 22 MB is still within budget and 23 MB, a ratio of 1.15, is not.
    /// </summary>
    private const double MostGrowth = 1.1;

    public static Figure[] Measure()
    {
        EnterRestaurant(new PreparedSave());
        var early = HeapAfter(FewLevels);
        var late = HeapAfter(ManyLevels - FewLevels);
        return
        [
            new($"MB on the heap after {FewLevels} levels", early),
            new($"MB on the heap after {ManyLevels} levels", late),
            new("times as much", late / early, MostGrowth),
        ];
    }

    private static double HeapAfter(int levels)
    {
        for (var level = 0; level < levels; level++)
            PlayNextLevel();
        // The forced collection leaves out garbage that merely has not been collected yet.
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }

    private static void PlayNextLevel()
    {
        // The laptop opens by itself when there are stars enough for a task.
        if (BasePopup.Top is LaptopPopup)
        {
            Click(WaitForPopup<LaptopPopup>().CloseButton!);
            RunUntil(() => BasePopup.IsStackEmpty);
            WaitForRestaurant();
        }

        Click(MetaGameplayPage.PlayButton);
        StartOfferedLevel();
        for (var move = 0; move < MovesInALevel && !Board.IsLevelCompleted; move++)
        {
            BoardDriver.MoveByHint();
            // A move may complete the level, so the wait ends on that as well as on input coming
            // back.
            RunUntil(() => Board.IsInputEnabled || Board.IsLevelCompleted);
            DrawFrame();
        }

        // Four moves seldom need to finish a level: one still open is won here, so that there are
        // rewards to collect.
        if (!Board.IsLevelCompleted)
            WinLevel();
        CollectRewards();
    }
}
