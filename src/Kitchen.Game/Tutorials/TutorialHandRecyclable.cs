/*
 * Plays the pointing hand and its effect, either as a looping clip on one spot or as a swipe along
 * points. Each play method sets Gesture and Route first, then moves the figure and starts its
 * clip. A swipe is a tween sequence that calls its own play method again on completion, so it
 * repeats until OnReleased kills it.
 */
using Kitchen.Foundation;

namespace Kitchen.Tutorials;

/// <summary>The hand's figure, and the effect that answers each event of a clip with its own clip of the same name.</summary>
public sealed class TutorialHandRecyclable : Element, ICreatable, IReleasable
{
    private const string Init = "Init";
    private const string Appear = "Appear";
    private const string Disappear = "Disappear";
    private const float Depth = -18;
    /// <summary>
    /// One round of a straight swipe lasts 0.9 + 0.5 + 0.833 = 2.233.
    /// </summary>
    private const float StraightLeadIn = 0.9f;
    private const float StraightDuration = 0.5f;
    private const float StraightRest = 0.833f;
    private const float PathStepDuration = 0.4f;
    private const float PathRest = 1.2f;

    [Bind, Clips(Init, Appear, Disappear, "Click", "DoubleClick", "SwapLeft", "SwapLeftLong", "SwapRight", "SwapRightLong")]
    private Rig _hand = null!;

    [Bind, Clips(Init, Appear, "Click", "DoubleClick", "SwapLeft", "SwapLeftLong", "SwapRight", "SwapRightLong")]
    private Rig _effect = null!;

    /// <summary>
    /// The hand's latest clip, kept so that an event fired by the hand can pick the effect's clip.
    /// </summary>
    private string _clip = Init;
    private Sequence? _swipeSequence;

    /// <summary>What it shows on one spot; null while it swipes.</summary>
    public TutorialHandAnimationType? Gesture { get; private set; }

    /// <summary>The points that it visits.</summary>
    public IReadOnlyList<Vector2> Route { get; private set; } = [];

    public void OnCreate() => _hand.EventFired += _ => PlayFxAnimation(_clip);

    public void OnReleased()
    {
        // Must be killed, or its completion would start another round on a released hand.
        _swipeSequence?.Kill();
        PlayAnimation(Init);
        PlayFxAnimation(Init);
    }

    public void SetPosition(Vector2 position) => Position = position.WithZ(Depth);

    /// <summary>
    /// The name is stored before the clip starts, so an event at its very beginning already finds
    /// the right effect.
    /// </summary>
    public void PlayAnimation(string animationName, bool isLoop = false) => _hand.Play(_clip = animationName, isLoop);

    public void PlayFxAnimation(string animationName) => _effect.Play(animationName);

    public void PlayHandAnimation(Vector2 position, TutorialHandAnimationType animationType)
    {
        (Gesture, Route) = (animationType, [position]);
        SetPosition(position);
        PlayAnimation(animationType.ToString(), isLoop: true);
    }

    public void PlayStraightSwipe(Vector2 from, Vector2 to) => BeginSwipe([from, to])
        .AppendInterval(StraightLeadIn)
        .Append(Node.TweenMoveXY(to, StraightDuration).Ease(Ease.InSine))
        .Append(Leave(StraightRest))
        .OnComplete(() => PlayStraightSwipe(from, to));

    public void PlayPathSwipe(IReadOnlyList<Vector2> path)
    {
        var swipe = BeginSwipe(path);
        // The hand already stands on the first point, so the first step is a pause. Three points
        // take 3 × 0.4 + 1.2 = 2.4 a round.
        foreach (var point in path)
            swipe.Append(Node.TweenMoveXY(point, PathStepDuration));
        swipe.Append(Leave(PathRest)).Ease(Ease.InSine).OnComplete(() => PlayPathSwipe(path));
    }

    /// <summary>
    /// The route needs at least one point, since the hand is placed on the first.
    /// </summary>
    private Sequence BeginSwipe(IReadOnlyList<Vector2> route)
    {
        (Gesture, Route) = (null, route);
        SetPosition(route[0]);
        return _swipeSequence = Tween.Sequence().OnStart(() => PlayAnimation(Appear));
    }

    /// <summary>
    /// The dummy tween moves nothing; it starts the Disappear clip and holds the sequence open for
    /// the rest.
    /// </summary>
    private Tween Leave(float rest) => TweenShortcuts.GetDummyTweener(rest).OnStart(() => PlayAnimation(Disappear));
}
