/*
 * Opens dialogues and works them with taps, the skip button and the back key, then reads the text,
 * portraits and task cards from the live nodes. Begin prepares a bare stage and opens the
 * dialogue, WaitForLine runs the game until the box accepts a tap, and Advance moves to the next
 * line. Input outside that window is meant to be ignored, so a test has to wait for a line before
 * tapping counts.
 */
using Kitchen.Localization;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.UI;
using Kitchen.World;
using static Kitchen.Playtest.PeopleDriver;
using static Kitchen.World.CharacterId;

namespace Kitchen.Tests.Narrative;

public sealed class DialogueTests : EngineTest
{
    private const string NamedLine = "dialog_usa_day1_task1_dialog3";
    /// <summary>
    /// The part of a line still to be typed follows this tag in the text's value, so ShownText cuts
    /// there to get what the player can read.
    /// </summary>
    private const string Untyped = "<c=0000>";

    private static string ShownText => FindComponent<Text>("MessageText").Value.Split(Untyped)[0];

    [Fact]
    public void ClicksAndTheBackKeyFinishALineThenAskForTheNextAndAreIgnoredBetweenLines()
    {
        var answer = Line(Orvane, NamedLine);
        answer.SpeechParams = [SpeechParam.PlayerName];
        answer.EmotionSpeakers = [new SpeakerState { Speaker = Orvane, Emotion = 1 }];
        Begin([Saffrona], [Orvane], Line(Saffrona), answer);
        // The name holds markup on purpose: it has to be escaped when it fills the placeholder in
        // the second line.
        PlayerData.SetName("<b>Kim");
        // No line is ready yet, so neither this tap nor the click on skip may have an effect.
        Tap();
        Click(DialogBox.SkipButton);
        WaitForLine();
        RunFor(0.2f);
        // About 10 characters in 0.2 seconds, which allows a typing speed between 40 and 60
        // characters a second.
        Assert.InRange(ShownText.Length, 8, 12);

        Tap();
        Assert.Equal(Texts.Get(PlainLine), ShownText);
        // The line is complete, so the back key asks for the next one. The tap right after it
        // falls between two lines and must not complete the second in advance.
        PressBack();
        Tap();
        WaitForLine();
        PressBack();

        Assert.Equal(Texts.Get(NamedLine).Replace("{0}", Text.Escape("<b>Kim")), ShownText);
        Assert.Equal("Orvane", FindComponent<Text>("NameText").Value);
        // The speaker is white and slightly larger, the listener half grey. The negative scale
        // mirrors Orvane, who stands on the right.
        Assert.Equal(("Orvane/Happy", Color.White, -0.8f), LookOf(Orvane));
        Assert.Equal(("Saffrona/Default1", new Color(0.5f, 0.5f, 0.5f), 0.7f), LookOf(Saffrona));

        Tap();
        RunFor(1.2f);
        Assert.True(BaseMessageBox.IsQueueEmpty);
        Assert.Empty(DialogBox.Node.GetAll<SpeakerView>());
    }

    [Fact]
    public void AHiddenSpeakerComesInBrightAtTheFirstSlotAndTheOthersMakeRoom()
    {
        var (first, entrance, further) = (Line(Saffrona), Line(Tamsk), Line(Tamsk));
        // Tamsk belongs to the cast but is hidden from the first line on, so the stage begins with
        // two portraits.
        first.HideSpeakers = [Tamsk];
        (entrance.ShowSpeakers, entrance.HideSpeakers) = ([Tamsk], [Selmira]);
        // No portrait answers to this emotion, and the look falls back to Default1.
        further.EmotionSpeakers = [new SpeakerState { Speaker = Tamsk, Emotion = 200 }];
        Begin([Tamsk, Selmira, Saffrona], [], first, entrance, further);
        WaitForLine();
        Assert.Equal([Saffrona, Selmira], OnStage());

        // One line brings Tamsk in and sends Selmira away; the newcomer takes the leftmost place
        // and Saffrona moves over.
        Advance();
        Assert.Equal([Tamsk, Saffrona], OnStage());
        Assert.True(Portrait(Tamsk).IsSelected);
        Assert.Equal(-9.5f, FindComponent<SpeakerNameView>().LocalPosition.X);

        Advance();
        Assert.Equal(("Tamsk/Default1", Color.White, 0.8f), LookOf(Tamsk));
    }

    [Fact]
    public void SkipEndsTheScenesOfEarlierLinesTooAndTakesTheMarkerAway()
    {
        var first = Line(Saffrona);
        first.CutsceneSubmodules =
        [
            new Submodule
            {
                Id = "work",
                SubmoduleType = SubmoduleType.CharacterAnimation,
                CharacterAnimationSubmodule = new() { CharacterId = Saffrona, AnimationName = "Work", Duration = -1 },
            },
        ];
        Begin([Saffrona], [], first, Line(Saffrona), Line(Saffrona));
        WaitForLine();
        Advance();
        var animator = CharacterManager.MainCharacter!.Node.Get<FigureAnimator>()!;
        Assert.Equal("Work", animator.CurrentAction);
        Assert.NotNull(Scenes.Find<CharacterTooltipBase>());

        // Skipping during the second line must also stop the animation that the first line started
        // and that outlasted it.
        Click(DialogBox.SkipButton);
        RunFor(1.2f);

        Assert.True(BaseMessageBox.IsQueueEmpty);
        Assert.Null(animator.CurrentAction);
        Assert.Null(Scenes.Find<CharacterTooltipBase>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void HoweverFastTheClicksTheRowEndsWithTheCardsOfTheLastLine(int tasksInBetween)
    {
        Speech Mention(params string[] ids) => new() { Speaker = Saffrona, Message = PlainLine, TaskIds = [.. ids] };
        SetUpBareStage();
        LocationDriver.EnterLocation();
        // Either a line without tasks, which empties the row, or one with a single card, which
        // replaces it.
        var between = tasksInBetween == 0 ? Mention() : Mention("d1_t4");
        // "d9_t9" matches no task, so the last line yields two cards, not three.
        OpenDialogue(Dialogue([Saffrona], [], Mention("d1_t1", "d1_t2", "d1_t3"), between, Mention("d1_t5", "d9_t9", "d1_t6")));
        WaitForLine();
        // Each advance follows as soon as the box accepts taps, without waiting for the cards to
        // settle.
        Advance();
        Advance();
        RunFor(3);

        var expected = TaskManager.GetTasksByIds(["d1_t5", "d1_t6"]).Select(task => Texts.Get(task.Title));
        var cards = DialogBox.Node.GetAll<Kitchen.Narrative.TaskView>();
        Assert.Equal(expected, cards.Select(card => card.Node.GetAll<Text>()[0].Value));
        // The first card must have come to rest in its place at full size, not stopped halfway
        // through an animation.
        Assert.Equal((0, 1), (cards[0].LocalPosition.X, cards[0].Scale.X));
    }

    [Fact]
    public void ADialogueClosedFromOutsideWhileItOpensLeavesTheNextOneWhole()
    {
        Begin([Saffrona], [Orvane], Line(Saffrona));
        // The first dialogue is still opening when it is closed from outside.
        RunFor(1);
        BaseMessageBox.CloseLast();
        OpenDialogue(Dialogue([Brisca], [], Line(Brisca)));
        RunFor(1.5f);
        // The first dialogue would be 2.5 seconds old by now. Nothing left over from it may make
        // the new box accept taps early.
        Assert.False(DialogBox.CanTap);

        WaitForLine();
        Assert.Equal([Brisca], OnStage());
    }

    [Fact]
    public void ALineIsOnlyFormattedWithParametersAndSurvivesPlaceholdersThatDoNotFit()
    {
        // With no parameters the text is not formatted at all, so its placeholder stays as
        // written.
        Assert.Contains("{0}", DialogController.SubstituteParams(NamedLine, []));

        // Two placeholders but one parameter: the mismatch is logged and the text comes back
        // unchanged.
        ExpectError("do not fit");
        Assert.Equal("{0} and {1}", DialogController.Fill("{0} and {1}", [SpeechParam.PlayerName]));
    }

    private static void Begin(CharacterId[] left, CharacterId[] right, params Speech[] lines)
    {
        SetUpBareStage();
        OpenDialogue(Dialogue(left, right, lines));
    }

    private static void Tap() => Click(Canvas.Size / 2);

    private static void WaitForLine() => RunUntil(() => DialogBox.CanTap);

    /// <summary>Clicks twice on a line that is being typed, and waits for the next.</summary>
    private static void Advance()
    {
        Tap();
        Tap();
        WaitForLine();
    }

    private static SpeakerView Portrait(CharacterId id) => DialogBox.Node.GetAll<SpeakerView>().Single(view => view.Id == id);

    private static (string Sprite, Color Color, float ScaleX) LookOf(CharacterId id)
    {
        var sprite = Portrait(id).Node.GetAll<SpriteRenderer>()[0];
        return (sprite.Sprite!.Name, sprite.Color, sprite.Scale.X);
    }

    /// <summary>Whose portraits are on screen, from left to right.</summary>
    private static IEnumerable<CharacterId> OnStage() =>
        from view in DialogBox.Node.GetAll<SpeakerView>()
        where MathF.Abs(view.Position.X) < Canvas.Width / 2 / Canvas.PixelsPerUnit
        orderby view.Position.X
        select view.Id;
}
