/*
 * Waits for the level to start, has the player draw a suggested chain, and then explains the goals
 * and the moves left. The settings button hidden here is shown again by
 * StarCurrencyDescriptionTutorialStep.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.Screens;
using Lines = Kitchen.Localization.Texts.Tutorial.GameplayFirstLevel;

namespace Kitchen.Tutorials;

/// <summary>The first chain, whom it serves and what it costs.</summary>
public sealed class CustomersQueueTutorialStep() : WelcomeTutorialStep(6)
{
    protected override Routine Prepare()
    {
        CoreGameplayPage.SettingsButton.Hide();
        return Cue.LevelStarted();
    }

    protected override async Routine Teach()
    {
        await Tell(Lines.Step1, Vector2.Zero);

        byte[] chain = [39, 40, 41];
        // Unlike Prescribe, this sets only the hint and not the chain that counts; DrawChain
        // clears it afterwards.
        Suggest(chain);
        Swipe(39, 41);
        var bubble = Ask(Lines.Step2, new(5.5f, 0));
        await DrawChain(bubble, [.. CellsAt(chain), CustomersManager.FirstCustomer!.View.OrdersBubbleSprite.Node]);
        await bubble.Closed;
        await Tell(Lines.Step3, Vector2.Zero);

        Node[] goals = [TargetsManager.BoardContainer, TargetsManager.MovesCountText.Node];
        // The chain just drawn has cost one move, so a level of 20 moves gives 19 here.
        await Explain(Lines.Step4(Board.LevelData.MovesCount - 1), Vector2.Zero, goals, BubbleStyle.Dimming);
        await Tell(Lines.Step5, Vector2.Zero);
    }
}
