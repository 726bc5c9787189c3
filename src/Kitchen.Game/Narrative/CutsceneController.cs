using Kitchen.Screens;
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>Plays one scene at a time with its cast held, the location's input off and the interface hidden.</summary>
public static class CutsceneController
{
    private static readonly List<CharacterId> Participants = [];
    private static ActionSequence? _sequence;

    public static event Action? Started;

    /// <summary>Raised after the interface is back and the caller's own callback has run.</summary>
    public static event Action? Completed;

    /// <inheritdoc cref="Completed"/>
    public static event Action? Canceled;

    public static bool IsPlaying { get; private set; }

    public static void Play(Stage stage, Action? completed, Action? canceled) => Play(
        [.. stage.Participants, .. NodeHelper.CollectActors(stage.Modules)],
        () => ActionSequenceBuilder.Build(stage.Modules),
        completed,
        canceled);

    public static void Play(List<Module> modules, Action? completed, Action? canceled) =>
        Play(NodeHelper.CollectActors(modules), () => ActionSequenceBuilder.Build(modules), completed, canceled);

    public static void Play(List<Submodule>? submodules, Action? completed, Action? canceled) =>
        Play(NodeHelper.FindActors(submodules ?? []), () => ActionSequenceBuilder.Build(submodules, null), completed, canceled);

    /// <summary>Cancels the steps that are running.</summary>
    public static void Stop()
    {
        if (IsPlaying)
            _sequence?.Cancel();
    }

    /// <summary>Takes characters out of their idle lives, spawning those that are absent, until anyone unlocks them.</summary>
    public static void LockCharacters(List<CharacterId> participants)
    {
        Participants.AddRange(participants);
        foreach (var id in Participants)
            CharacterManager.GetOrCreate(id)?.AI.ChangeState(BehaviorState.Cutscene);
    }

    public static void UnlockCharacters()
    {
        foreach (var id in Participants)
            CharacterManager.Get(id)?.AI.ChangeState(BehaviorState.Idle);
        Participants.Clear();
    }

    /// <summary>Forgets a character that has left, so that the next lock does not bring it back.</summary>
    internal static void Dismiss(CharacterId id) => Participants.RemoveAll(locked => locked == id);

    private static void Play(List<CharacterId> cast, Func<ActionSequence> build, Action? completed, Action? canceled)
    {
        if (IsPlaying)
        {
            Log.Warning("[CutsceneController] A cutscene is playing already.");
            canceled?.Invoke();
            return;
        }

        // A greeting that played on would take the walks, speeches and glides over from this scene's steps.
        GreetingManager.Stop();
        LockCharacters(cast);
        IsPlaying = true;
        LocationFacade.InputDisable();
        LevelFlow.HideRestaurantHud();
        Started?.Invoke();

        _sequence = build();
        _sequence.Run(() => End(completed, isCompleted: true), () => End(canceled, isCompleted: false));
    }

    private static void End(Action? callback, bool isCompleted)
    {
        IsPlaying = false;
        UnlockCharacters();
        LocationFacade.InputEnable();
        LevelFlow.ShowRestaurantHud();
        callback?.Invoke();
        (isCompleted ? Completed : Canceled)?.Invoke();
    }
}
