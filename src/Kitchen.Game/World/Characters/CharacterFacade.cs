/*
 * Forwards calls to the character's movement, animation, speech and hiding components, and orders
 * them where two are involved, as when a turn follows a walk. On awake it builds the AI from the
 * idle scenes BehaviorManager holds for its id. From then on each frame passes the walking speed
 * to the animation and lets the AI start a scene if nothing is running.
 */
namespace Kitchen.World;

/// <summary>A character on the location: the one way in to its walking, animation, speech and idle life.</summary>
public sealed class CharacterFacade : Component
{
    [Setting] private CharacterId _id = CharacterId.Saffrona;
    [Bind(".")] private CharacterAnimation _characterAnimation = null!;
    [Bind(".")] private CharacterMovement _movement = null!;
    [Bind(".")] private CharacterSpeakable _speakable = null!;
    [Bind(".")] private MeshHidable _hidable = null!;

    public CharacterId Id => _id;

    public Node Transform => Node;

    public AIBehavior AI { get; private set; } = null!;

    public void SetPosition(Vector3 position) => _movement.SetPosition(position);

    public void SetRotation(CharacterRotation rotation) => _movement.SetRotation(rotation);

    public void Rotate(CharacterRotation rotation, Action? completeCallback) => _movement.Rotate(rotation, completeCallback);

    public void Move(Vector3 position, Action? completeCallback = null) => _movement.Move(position, completeCallback);

    /// <summary>Finds a way there and turns; the callback follows the turn.</summary>
    public void Move(Vector3 position, CharacterRotation rotation, Action? completeCallback) =>
        _movement.Move(position, () => Rotate(rotation, completeCallback));

    /// <summary>Walks straight from point to point and turns; the callback follows the turn.</summary>
    public void Move(List<Vector3> path, CharacterRotation rotation, Action? completeCallback) =>
        _movement.Move(path, () => Rotate(rotation, completeCallback));

    /// <summary>The walk's callback does not run.</summary>
    public void StopMove() => _movement.Stop();

    public void Show() => _hidable.Show();

    public void Hide()
    {
        // Comes first because ending a speech may run the next step of a scene, which may add or
        // remove characters.
        StopSpeakImmediate();
        _hidable.Hide();
    }

    public void Speak(string message, Action? completeCallback) => _speakable.Speak(message, completeCallback);

    public void StopSpeak(Action? completeCallback) => _speakable.StopSpeak(completeCallback, immediate: false);

    public void StopSpeakImmediate() => _speakable.StopSpeak(null, immediate: true);

    public void ShowDialogTooltip() => _speakable.ShowDialogTooltip();

    public void HideDialogTooltip() => _speakable.HideDialogTooltip();

    public void PlayLoopAnimation(string animationName, Action? completeCallback) =>
        _characterAnimation.PlayLoop(animationName, completeCallback);

    /// <summary>
    /// The duration ends the loop, not the call: after 2 seconds, say, the flag is cleared, and the
    /// callback waits until the animator has left the action. An unknown name logs an error and
    /// still calls back, from a zero-length timer.
    /// </summary>
    public void PlayAnimation(string animationName, float duration, Action? completeCallback) =>
        _characterAnimation.Play(animationName, duration, completeCallback);

    public void PlayOnceAnimation(string animationName, Action? completeCallback) =>
        _characterAnimation.PlayOnce(animationName, completeCallback);

    public void StopAnimation(Action? completeCallback = null) => _characterAnimation.Stop(completeCallback);

    public void PlayIdleAnimation() => _characterAnimation.PlayIdle();

    /// <summary>
    /// Read once, so a later BehaviorManager.Init does not reach this character. Without an idle
    /// file the list is empty, and the AI acts only on requests.
    /// </summary>
    protected override void OnAwake() => AI = new AIBehavior(BehaviorManager.Get(Id)?.Behaviors ?? []);

    protected override void Update()
    {
        _characterAnimation.SetSpeed(_movement.Speed);
        AI.Update();
    }

    /// <summary>
    /// Leaves the AI in the Cutscene state, so the running scene is aborted, the queued one dropped
    /// and later requests ignored.
    /// </summary>
    protected override void OnDestroy() => AI.Dispose();
}
