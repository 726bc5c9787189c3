/*
 * Checks which animation or movement a character performs when idle scenes, requests, cutscenes
 * and destruction compete, and how idle data is encoded. Live spawns the heroine and records each
 * action she enters in _played; RunUntilPlayed then drives the AIBehavior until enough actions are
 * recorded. Other tests send submodules straight to CharacterManager and look at the outcome after
 * some time.
 */
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Tests.World;

public sealed class BehaviorTests : EngineTest
{
    private readonly List<string> _played = [];

    private static CharacterFacade Heroine => CharacterManager.MainCharacter!;

    [Fact]
    public void IdleScenesTakeTurnsAndARequestOrACutsceneCostsOnlyTheOneItInterrupts()
    {
        var life = Live("Talk", "Wave", "Think");
        RunUntilPlayed(life, 2);
        life.Behave(Act("Cheer"));
        RunUntilPlayed(life, 5);
        life.ChangeState(BehaviorState.Cutscene);
        life.Behave(Act("Sad"));
        RunFor(3);
        life.ChangeState(BehaviorState.Idle);
        RunUntilPlayed(life, 6);

        // Cheer interrupts Wave, and the turn passes on to Think rather than back to Wave. The
        // cutscene interrupts the second Talk, after which Wave follows. Sad was requested during
        // the cutscene and is dropped.
        Assert.Equal(["Talk", "Wave", "Cheer", "Think", "Talk", "Wave"], _played);
    }

    [Fact]
    public void ARequestThatStillWaitedWhenACutsceneBeganIsForgotten()
    {
        var life = Live("Talk", "Wave");
        RunUntilPlayed(life, 1);
        // No Update runs between this request and the cutscene, since RunUntilPlayed alone calls
        // it, so Cheer is still waiting when it is discarded.
        life.Behave(Act("Cheer"));
        life.ChangeState(BehaviorState.Cutscene);
        RunFor(1);
        life.ChangeState(BehaviorState.Idle);
        RunUntilPlayed(life, 3);

        Assert.Equal(["Talk", "Wave", "Talk"], _played);
    }

    [Fact]
    public void OfSeveralQuickRequestsTheHeroineFollowsTheLast()
    {
        Live();
        CharacterManager.Do([Act("Think")]);
        CharacterManager.Move(new Vector3(3, 0, 0), CharacterRotation.Front);
        CharacterManager.Move(new Vector3(0, 0, 1), CharacterRotation.Front);
        RunFor(6);

        Near.Equal(new Vector3(0, 0, 1), Heroine.Node.Position);
    }

    [Fact]
    public void TheSceneOfADestroyedCharacterGoesNoFurther()
    {
        Live();
        var speech = new Submodule
        {
            Id = "speech",
            SubmoduleType = SubmoduleType.Speech,
            CharacterSpeakSubmodule = new() { CharacterId = CharacterId.Saffrona, Message = PeopleDriver.PlainLine },
        };
        var next = Act("Wave", CharacterId.Orvane);
        // Wave may start only after the speech, whose speaker is destroyed before any time passes.
        next.Require = speech.Id;
        CharacterManager.Do([speech, next]);
        CharacterManager.Destroy(CharacterId.Saffrona);
        var hasWaved = false;
        CharacterManager.Get(CharacterId.Orvane)!.Node.Get<FigureAnimator>()!.ActionEntered += () => hasWaved = true;
        RunFor(5);

        Assert.False(hasWaved);
    }

    [Fact]
    public void AnIdleFileHoldsANumberForEachDay()
    {
        DayData.RegistrationCustomTypes();
        var behavior = new IdleBehavior { Id = "a", DayInclude = [1, 2] };
        var file = new CharacterIdleBehavior { CharacterId = CharacterId.Tamsk, Behaviors = [behavior] };

        // Protobuf can pack repeated numbers into one field; the expected bytes end in 1801 and
        // 1802 instead, a tagged entry for each of days 1 and 2.
        Assert.Equal("080312070A016118011802", Convert.ToHexString(Protobuf.Encode(file)));
    }

    private static Submodule Act(string animation, CharacterId who = CharacterId.Saffrona) => new()
    {
        Id = animation,
        SubmoduleType = SubmoduleType.CharacterAnimation,
        CharacterAnimationSubmodule = new() { CharacterId = who, AnimationName = animation },
    };

    /// <summary>Spawns the heroine and gives a life in which she plays these animations in turn.</summary>
    private AIBehavior Live(params string[] animations)
    {
        InterfaceStage.SetUp();
        var animator = CharacterManager.GetOrCreate(CharacterId.Saffrona, Vector3.Zero).Node.Get<FigureAnimator>()!;
        animator.ActionEntered += () => _played.Add(animator.CurrentAction!);
        return new AIBehavior([.. animations.Select(name => new IdleBehavior { Submodules = [Act(name)] })]);
    }

    /// <summary>
    /// The count is a total from the start of the test, requested animations included, not a number
    /// of further ones.
    /// </summary>
    private void RunUntilPlayed(AIBehavior life, int count) => RunUntil(() =>
    {
        life.Update();
        return _played.Count >= count;
    });
}
