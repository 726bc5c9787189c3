using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Player;
using Kitchen.Screens;

namespace Kitchen.Tutorials;

/// <summary>Lends the player a booster while its level loads, and teaches it once the level has started.</summary>
public abstract class BoosterTutorialStep(byte number, BoosterType booster) : BoardTutorialStep(number)
{
    /// <summary>The booster whose lesson is running, which then leaves the dimming to the lesson.</summary>
    public static BoosterType? Taught { get; private set; }

    public override void OnCompleted()
    {
        Taught = null;
        base.OnCompleted();
    }

    /// <summary>Has the player click the booster's button, and closes the bubble that asked for it.</summary>
    protected static async Routine PickUp(BoosterButton button, Bubble bubble)
    {
        // The button gets a single click, which it would ignore during a reshuffle.
        await Wait.Until(() => bubble.Opened.IsCompleted && Board.IsInputEnabled && !HintManager.IsSearching);
        await Press(button);
        bubble.Close();
    }

    /// <summary>Lets the player aim the booster's figure at one cell only, until the booster has taken that.</summary>
    protected static async Routine Aim(byte cell, Node figure, Routine taken)
    {
        TutorialController.Highlight([.. CellsAt(cell), figure]);
        PointAt(cell.GetSlotPosition());
        await taken;
        TutorialHand.Hide();
        TutorialController.UnhighlightObjects();
    }

    protected sealed override async Routine Teach()
    {
        Taught = booster;

        // Not saved: using it saves the count that the player had before.
        PlayerData.Boosters.Add(booster, 1, withSave: false);
        await Cue.LevelStarted();
        await TeachOnBoard();
    }

    protected abstract Routine TeachOnBoard();
}
