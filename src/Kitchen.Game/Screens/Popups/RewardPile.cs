using Kitchen.Foundation;
using Kitchen.UI;
using static Kitchen.Engine.Ease;

namespace Kitchen.Screens;

/// <summary>The coins or the cash of a win: a picture with its amount, from which copies fly into their counter.</summary>
public sealed class RewardPile : Component
{
    private const float FadeDuration = 0.3f;
    private const float AmountLag = 0.06f;
    private const float FlightDuration = 0.8f;
    private const float FlightStagger = 0.07f;
    private const float JumpPower = -6;

    [Bind] private List<SpriteRenderer> _pictures = [];
    [Bind("Amount")] private Text _text = null!;

    private Vector2 _hiddenOffset;
    private Vector3 _restRotation;
    private BalanceIndicator _counter = null!;
    private int _received;

    [Bind("Pictures")]
    public CameraAnchor Anchor { get; private set; } = null!;

    [Bind("Amount")]
    public CameraAnchor TextAnchor { get; private set; } = null!;

    /// <summary>Takes the reward, which is already booked, off what its counter shows.</summary>
    public void Prepare(BalanceIndicator counter, int received)
    {
        (_counter, _received) = (counter, received);
        counter.SetValue(counter.Balance.Count - received);
        _text.Value = received.ToString();
        _text.Node.SetScaleXY(0);
    }

    /// <summary>Bounces the picture up to its offset, and then the amount to its own.</summary>
    public void Show(Vector2 pictureOffset, Vector2 amountOffset, float delay)
    {
        Bounce(Anchor, pictureOffset).Delay(delay);
        _pictures[0].Alpha = 0;
        _pictures[0].TweenFade(1, FadeDuration).Ease(InSine).Delay(delay);
        Bounce(TextAnchor, amountOffset).Delay(delay + AmountLag);
        _text.Node.TweenScaleXY(1, FadeDuration).Ease(InSine).Delay(delay + AmountLag);
    }

    /// <summary>Flies the pictures into the counter, which climbs with each one.</summary>
    /// <param name="amountOffset">Where the amount shrinks away to.</param>
    /// <param name="onTheWay">What a picture does besides flying, given the seconds it has for that.</param>
    public Sequence Fly(Vector2 amountOffset, Func<Node, float, Tween> onTheWay)
    {
        _text.Node.TweenScaleXY(0, 0.35f).Ease(InSine);
        TextAnchor.TweenOffsetMoveXY(amountOffset.X, amountOffset.Y, 0.5f).Ease(InSine);

        var flights = Tween.Sequence();
        foreach (var (index, picture) in _pictures.Index())
        {
            picture.Show();
            var duration = FlightDuration + FlightStagger * index;
            var home = _counter.IconSpriteTransform.Position.WithZ(picture.Node.Position.Z);
            flights.Join(onTheWay(picture.Node, duration - 0.1f));
            flights.Join(
                picture.Node.TweenJump(home, JumpPower, 1, duration).Ease(InSine).OnComplete(() => Land(picture, index + 1)));
        }

        return flights.OnComplete(() =>
        {
            _counter.IconSpriteTransform.KillTweens();
            _counter.PlayPunchIcon(isLongPunch: true);
            _counter.SetValue(_counter.Balance.Count);
        });
    }

    /// <summary>Goes back to how the template had it.</summary>
    public void Reset()
    {
        Anchor.Offset = TextAnchor.Offset = _hiddenOffset;
        _text.Node.SetScaleXY(1);
        foreach (var picture in _pictures)
        {
            picture.Enabled = picture == _pictures[0];
            picture.SetLocalPosition(Vector3.Zero).SetLocalScale(Vector3.One).SetLocalRotation(_restRotation);
        }
    }

    protected override void OnAwake() => (_hiddenOffset, _restRotation) = (Anchor.Offset, _pictures[0].Node.LocalRotation);

    private static Sequence Bounce(CameraAnchor anchor, Vector2 offset) =>
        anchor.Slide(
            offset, (0, 30, 0.25f, OutSine), (0, -10, 0.2f, InOutSine), (0, 5, 0.2f, InOutSine), (0, 0, 0.2f, InOutSine));

    private void Land(SpriteRenderer picture, int landed)
    {
        _counter.PlayPunchIcon(isLongPunch: false);
        _counter.SetValue(_counter.Balance.Count - _received + _received / _pictures.Count * landed);
        picture.Hide();
    }
}
