/*
 * Plays small stages, assembled in code, inside an entered restaurant and checks the order of
 * reports, the state of the world afterwards and which characters are held. Play chains modules
 * into a stage and hands it to CutsceneController; Steps does the same for the submodules of one
 * cutscene module. The controller's events and the caller's callbacks both write to _heard, so its
 * order shows who was told first. Tests then let time pass with RunFor, or let an Audience respond
 * to pickers and dialogues through StoryDriver.Watch.
 */
using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Tests.Narrative;

public sealed class CutsceneTests : GameTest
{
    private const string Bench = "USA_day1_bench";
    private const string Truck = "USA_day1_truck";
    private const string Phrase = "dialog_greetings_phrase1";

    /// <summary>
    /// Capitalised entries come from the controller's static events, lowercase ones from the
    /// callbacks passed to Play.
    /// </summary>
    private readonly List<string> _heard = [];

    public CutsceneTests()
    {
        GameDriver.EnterRestaurant(StoryProgress.Before(1, 6, look: 2));
        // Subscribed after the restaurant is entered, so events raised during the entry itself
        // stay out of _heard.
        CutsceneController.Started += () => _heard.Add("Started");
        CutsceneController.Completed += () => _heard.Add("Completed");
        CutsceneController.Canceled += () => _heard.Add("Canceled");
    }

    [Fact]
    public void AnEmptyStageEndsInsideItsStartWithTheCallerToldFirst()
    {
        // No time passes between this call and the checks, so the whole scene has to begin and end
        // inside Play.
        Play();
        Assert.Equal(["Started", "completed", "Completed"], _heard);
        Assert.False(CutsceneController.IsPlaying || LocationFacade.Camera.IsLocked);
    }

    [Fact]
    public void BackingOutOfAPickerPutsEverythingBackAsItWas()
    {
        // Zone 2 is open before the scene opens it again, so undoing the scene must leave it open
        // instead of closing it.
        PlayerData.Story.SetZoneOpenState(2, true);
        var before = Snapshot();
        Play(
            new TasksRequireModule { TaskIds = ["d1_t1"] },
            new FadeModule { Duration = 0.1f },
            new OpenZoneModule { ZoneId = 1 },
            new OpenZoneModule { ZoneId = 2 },
            new AddObjectModule { ObjectId = "USA_day1_lights" },
            new AddObjectModule { ObjectId = "USA_day1_menu", Animate = true },
            new AddObjectWithInheritModule { ObjectId = "USA_day2_lamps", InheritedObject = "USA_day1_lamps" },
            new RepairObjectModule { ObjectId = Bench },
            new AddObjectModule { ObjectId = "USA_day1_sign", Customizable = true },
            new RemoveObjectModule { ObjectId = Truck, Animate = true },
            new RepairObjectModule { ObjectId = "USA_day2_stall" });

        // Stops at the last picker, when the earlier modules have already done their work. Backing
        // out here must therefore undo finished steps as well as the current one.
        StoryDriver.Watch(new Audience(), () => CustomizationManager.Current?.Id == "USA_day2_stall");
        // Without a visible change at this point, the later comparison would pass even if nothing
        // were undone.
        Assert.NotEqual(before, Snapshot());
        StoryDriver.Watch(new Audience { BacksOut = true });
        RunFor(3);

        Assert.Equal(["Started", "canceled", "Canceled"], _heard);
        Assert.Equal(before, Snapshot());
        // If the veil had been given back twice, the recycler could hand the same instance to two
        // callers.
        Assert.NotSame(Recycler.Get<Fade>(), Recycler.Get<Fade>());
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    [InlineData(3.2f)]
    [InlineData(4)]
    public void AFadeThatIsStoppedGivesItsVeilAndCaptionBackOnceAndNeverCompletes(float seconds)
    {
        Play(new FadeModule { Duration = 2 });
        RunFor(seconds);
        // Found before the stop, so its renderer can still be checked once the veil has been given
        // back.
        var veil = FindComponent<Fade>();

        CutsceneController.Stop();
        // Long enough for a fade that wrongly carried on to finish and add an entry to _heard.
        RunFor(6);

        Assert.Equal(["Started", "canceled", "Canceled"], _heard);
        Assert.False(veil.Node.Get<SpriteRenderer>()!.Enabled);
        Assert.NotSame(Recycler.Get<Fade>(), Recycler.Get<Fade>());
        Assert.NotSame(Recycler.Get<MessageView>(), Recycler.Get<MessageView>());
    }

    [Fact]
    public void AStoppedDelayReportsAfterItsWholeLengthAgain()
    {
        Play(new DelayModule { Delay = 3 });
        RunFor(2.5f);
        CutsceneController.Stop();

        // Half a second of the delay was left at the stop, but canceling takes the full 3 seconds
        // again: still playing after 2.9, reported by 3.1.
        RunFor(2.9f);
        Assert.True(CutsceneController.IsPlaying);
        RunFor(0.2f);
        Assert.Equal(["Started", "canceled", "Canceled"], _heard);
    }

    [Fact]
    public void AGateWhoseTasksAreNotDoneEndsTheScene()
    {
        // The save stands before task 6, so "d1_t8" is not done. The gate ends the scene before
        // the removal, and the end counts as a completion, not a cancellation.
        Play(new TasksRequireModule { TaskIds = ["d1_t8"] }, new RemoveObjectModule { ObjectId = Truck });
        Assert.Equal("Completed", _heard[^1]);
        Assert.NotNull(LocationManager.Get(Truck));
    }

    [Fact]
    public void StepsWithNothingToWorkOnAreLoggedAndComplete()
    {
        string[] errors =
            ["[LocationManager] Object with id: gone", "[ObjectAnimationAction]", "has no effects", "Nonsense", "BonusHint"];
        // Registered before Play, because steps can already log while it runs.
        Array.ForEach(errors, ExpectError);

        Play(
            new RepairObjectModule { ObjectId = "gone" },
            new ObjectAnimationModule { ObjectId = "gone" },
            new SpawnFxModule(),
            new SpawnFxModule { SpawnFxList = [new() { FxName = "Nonsense" }, new() { FxName = "BonusHint" }] },
            Steps(new MoveToObjectSubmodule(), new CharacterSpeakRandomSubmodule()));

        // The short timeout shows that none of the steps waits for a target it cannot find.
        RunUntil(() => _heard.Contains("Completed"), timeout: 1);
    }

    [Fact]
    public void AnEffectStepWaitsForTheLastUseOfAPooledEffect()
    {
        // Intervals are in milliseconds and add up: the effects start at 0, 4 and 8 seconds, and
        // the last ends at 8.5. The scene must therefore still play at 8.3 and be over by 8.8.
        FxData Dust(int interval) => new() { FxName = "DustSphere", Interval = interval, Duration = 0.5f };
        Play(new SpawnFxModule { SpawnFxList = [Dust(0), Dust(4000), Dust(4000)] });

        RunFor(8.3f);
        Assert.True(CutsceneController.IsPlaying);
        RunUntil(() => !CutsceneController.IsPlaying, timeout: 0.5f);
    }

    [Fact]
    public void ThoseWhoOnlySpeakAreHeldTooAndThoseWhoLeaveStayAway()
    {
        // The greeting that follows the entry also holds its cast, so it has to end first;
        // otherwise the Cutscene state below would prove nothing.
        RunFor(6);
        var orvane = CharacterManager.Get(CharacterId.Orvane)!;
        Play(Steps(
            new CharacterRotationSubmodule { CharacterId = CharacterId.Saffrona },
            new DeleteCharacterSubmodule { CharacterId = CharacterId.Saffrona },
            new CharacterSpeakSubmodule { CharacterId = CharacterId.Orvane, Message = Phrase }));
        // Orvane's step is the third in the chain, yet he is held from the start of the scene.
        Assert.Equal(BehaviorState.Cutscene, orvane.AI.State);

        RunFor(1);
        // Locking nobody in mid-scene must not drop those already held: Orvane still has to return
        // to Idle at the end.
        CutsceneController.LockCharacters([]);
        RunUntil(() => !CutsceneController.IsPlaying);

        Assert.Equal(BehaviorState.Idle, orvane.AI.State);
        Assert.Null(CharacterManager.MainCharacter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACutsceneEndsAGreetingThatPlaysOrWaitsForThePopups(bool isWaiting)
    {
        // When waiting, the entry greeting is over and two new ones are requested behind an open
        // popup. Otherwise the scene cuts into the entry greeting while it plays.
        if (isWaiting)
        {
            RunFor(6);
            GameDriver.OpenPopup<LaptopPopup>();
            GreetingManager.Greet();
            GreetingManager.Greet();
        }

        Play(
            Steps(new CharacterSpeakSubmodule { Message = Phrase }),
            new DelayModule { Delay = 8 });
        // Closing the laptop is what would let a waiting greeting begin, now in the middle of the
        // scene.
        BasePopup.CloseLast();

        // Still within the speech and the 8-second delay. A greeting that had survived would have
        // set the heroine back to Idle when it ended.
        RunFor(11);
        Assert.Equal(BehaviorState.Cutscene, CharacterManager.MainCharacter!.AI.State);
        RunUntil(() => _heard.Contains("Completed"), timeout: 3);
    }

    [Theory]
    [InlineData("speech")]
    [InlineData("dialogue")]
    [InlineData("picker")]
    public void APopupInTheMiddleOfASceneNeitherStallsItNorGivesTheButtonsBack(string during)
    {
        Play(
            Steps(new CharacterSpeakSubmodule { Message = Phrase }),
            new DialogModuleNode(PeopleDriver.Dialogue([CharacterId.Saffrona], [], PeopleDriver.Line(CharacterId.Saffrona))),
            new RepairObjectModule { ObjectId = Bench },
            new DelayModule { Delay = 1 });
        RunFor(1);
        // Plays the scene up to the moment named by the case; for "speech" the condition holds at
        // once, so the popup opens over the first line.
        StoryDriver.Watch(new Audience(), during switch
        {
            "dialogue" => () => PeopleDriver.DialogBox.CanTap,
            "picker" => BasePopup.IsOpen<CustomizationPopup>,
            _ => () => true,
        });

        GameDriver.OpenPopup<MoreLivesPopup>();
        BasePopup.CloseLast();
        // Leaves time for anything the closing popup brings back, so the buttons are judged once
        // they have settled.
        RunFor(1.5f);
        Assert.False(Indicators.CoinsIndicator.Button.Interactively || MetaGameplayPage.ChangeRegionButton.Interactively);

        StoryDriver.Watch(new Audience());
        Assert.Equal(["Started", "completed", "Completed"], _heard);
        // After the scene, the repaired bench must be unlocked and the heroine visible again.
        Assert.False(LocationManager.Get(Bench)!.Locked || CharacterManager.MainCharacter!.Node.Get<MeshHidable>()!.IsHidden);
    }

    [Fact]
    public void AButtonThatIsStillLeavingOpensNothingOverAScene()
    {
        Play(new DelayModule { Delay = 3 });
        // Clicked with no time passed since the scene began, so the button is still on its way
        // out.
        Click(MetaGameplayPage.PlayButton);
        Assert.True(BasePopup.IsStackEmpty);
    }

    [Fact]
    public void TheFirstGreetingOfARunIsTheTasksOwnAndEveryGreetingFreesItsCast()
    {
        Assert.Equal([CharacterId.Saffrona, CharacterId.Orvane], CharacterManager.Characters.Keys);
        Assert.All(CharacterManager.Characters.Values, character => Assert.Equal(BehaviorState.Cutscene, character.AI.State));
        RunFor(5);
        Assert.All(CharacterManager.Characters.Values, character => Assert.Equal(BehaviorState.Idle, character.AI.State));

        // For the first greeting the task's own entry is chosen; for later ones the same task id
        // leads to "default".
        Assert.Equal("d1_t7", GreetingManager.FindGreetingBehavior("d1_t7", isInitial: true)!.TaskId);
        Assert.Equal("default", GreetingManager.FindGreetingBehavior("d1_t7", isInitial: false)!.TaskId);
    }

    /// <summary>
    /// Describes each group that is shown by its lock, look, first node name and zone state. Hidden
    /// groups are left out, so adding or removing one changes the text too.
    /// </summary>
    private static string Snapshot() => string.Join(
        '\n',
        from data in LocationFacade.LocationDatabase.GetAllGroups()
        let shown = LocationManager.Get(data.Id)
        where shown is not null
        let isOpen = PlayerData.Story.IsOpenZone(data.ZoneId)
        select (data.Id, shown.Locked, shown.CurrentCustomization, shown.Objects[0].Node.Name, isOpen));

    private static CutsceneModuleNode Steps(params object[] payloads)
    {
        var node = new CutsceneModuleNode(new());
        var port = node.Submodules;
        foreach (var step in payloads.Select(payload => new SubmoduleNode(payload)))
        {
            port.Connect(step.Input!);
            // The next step hangs on this one rather than on the module, which makes the steps run
            // one after another instead of together.
            port = step.Submodules;
        }

        return node;
    }

    /// <summary>Plays module nodes or payloads one after another, as a stage.</summary>
    private void Play(params object[] modules)
    {
        var stage = new StageNode(new Stage { Id = "test" });
        var port = stage.Modules;
        // Ready-made nodes are kept, so a dialogue can be passed in whole; other payloads get a
        // ModuleNode of their own.
        foreach (var node in modules.Select(module => module as ModuleNode ?? new ModuleNode(module)))
        {
            port.Connect(node.Input!);
            port = node.Modules;
        }

        CutsceneController.Play(stage.CollectData(), () => _heard.Add("completed"), () => _heard.Add("canceled"));
    }
}
