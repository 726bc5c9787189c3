/*
 * Turns a mood and a behaviour into clip names and keeps the figure moving. Init sets the skin and
 * starts the first idle clip; each clip that ends starts another idle through PlayThenIdle, so
 * idling goes on by itself. A mood change plays a transition or an action once and then falls back
 * into that cycle. Subclasses supply only the skin name.
 */
using Kitchen.Foundation;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Mechanics;

/// <summary>A customer's rigged figure, which idles in its mood and acts out each change of it.</summary>
public abstract class CustomerAnimationView : Element, IReleasable
{
    /// <summary>Whether figures show moods at all; otherwise they always look excited.</summary>
    public static bool IsEmotionsEnabled { get; set; }

    [Bind(".")]
    [Clips("Init", "State{1-5}Idle{1-3}", "State{1,5}Action1")]
    [Clips("State1InState2", "State2InState3", "State3InState4", "State4InState5")]
    [Clips("State2BackInState1", "State3BackInState2", "State4BackInState3", "State5BackInState4")]
    public Rig Animation { get; private set; } = null!;

    /// <summary>The mood that the figure shows.</summary>
    public CustomerEmotion Emotion { get; private set; }

    public CustomerBehavior Behavior { get; private set; }

    public void Init(CustomerType type, CustomerBehavior behavior)
    {
        Animation.Skin = GetSkinName(type);
        (Emotion, Behavior) = (CustomerEmotion.Excited, behavior);
        // The first idle clip keeps the behaviour given by the caller; those that follow pick one
        // at random.
        PlayIdleAnimation(Emotion, useInitialBehavior: true);
    }

    public void PlayIdleAnimation(CustomerEmotion emotion, bool useInitialBehavior = false)
    {
        if (!Enum.IsDefined(emotion))
            throw new ArgumentOutOfRangeException(nameof(emotion));
        if (!useInitialBehavior)
            Behavior = Customer.GetRandomBehaviour();
        // Neutral with Behavior2 gives State3Idle2. With emotions disabled the same call gives
        // State1Idle2.
        PlayThenIdle($"State{(int)(IsEmotionsEnabled ? emotion : CustomerEmotion.Excited)}Idle{(int)Behavior}");
    }

    /// <summary>
    /// The mood before the change is one step angrier, so a rise to Happy plays State3BackInState2.
    /// </summary>
    public void PlayMoodIncreaseAnimation(CustomerEmotion newEmotion) =>
        ChangeMood(newEmotion, from: newEmotion + 1, way: "BackIn", action: "State1Action1");

    public void PlayMoodDecreaseAnimation(CustomerEmotion newEmotion) =>
        ChangeMood(newEmotion, from: newEmotion - 1, way: "In", action: "State5Action1");

    public void PlayInitAnimation()
    {
        Animation.Clear();
        Animation.Play("Init");
    }

    public void OnReleased() => PlayInitAnimation();

    protected abstract string GetSkinName(CustomerType type);

    // A mood that can go no further is acted out instead.
    private void ChangeMood(CustomerEmotion newEmotion, CustomerEmotion from, string way, string action)
    {
        if (!IsEmotionsEnabled)
            return;
        // An unchanged mood skips the range check, since it plays an action and needs no
        // transition clip.
        if (newEmotion != Emotion && !(Enum.IsDefined(from) && Enum.IsDefined(newEmotion)))
            throw new ArgumentOutOfRangeException(nameof(newEmotion));

        PlayThenIdle(newEmotion == Emotion ? action : $"State{(int)from}{way}State{(int)newEmotion}");
        Emotion = newEmotion;
    }

    /// <summary>
    /// Emotion is read when the clip ends, not when it starts, so the idle clip matches the mood
    /// that ChangeMood sets just after this call.
    /// </summary>
    private void PlayThenIdle(string clip) => Animation.Play(clip).OnComplete(() => PlayIdleAnimation(Emotion));
}
