namespace Kitchen.Mechanics;

/// <summary>The gauge whose arrow points at a customer's mood.</summary>
public sealed class CustomerRageMeterView : CustomerIndicator
{
    private const float TurnDuration = 0.2f;

    [Bind] private Node _arrowContainer = null!;

    /// <summary>Whether the gauges are shown at all; their arrows turn either way.</summary>
    public static bool Visible { get; set; }

    protected override bool IsInUse => Visible;

    public void SetEmotion(CustomerEmotion emotion)
    {
        var angle = emotion switch
        {
            CustomerEmotion.Excited => -20,
            CustomerEmotion.Happy => -33,
            CustomerEmotion.Neutral => -45,
            CustomerEmotion.Frustrated => -56,
            CustomerEmotion.Angry => -70,
            _ => throw new ArgumentOutOfRangeException(nameof(emotion)),
        };
        _arrowContainer.TweenLocalRotate(Vector3.UnitZ * angle, TurnDuration).Ease(Ease.InOutBack);
    }

    protected override void OnAwake() => SetPresence(0);
}
