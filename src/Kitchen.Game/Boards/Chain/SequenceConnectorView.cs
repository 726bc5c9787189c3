using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>The flowing ribbon between two chained chips.</summary>
public sealed class SequenceConnectorView : Element, IRecyclable
{
    private const int FrameCount = 15;
    private const float FrameDuration = 0.022f;

    private static readonly string[] Frames = [.. Enumerable.Range(1, FrameCount).Select(n => $"SequenceConnector/State/{n}")];

    [Bind(".")] private SpriteRenderer _sprite = null!;

    /// <summary>Lays a connector from the pool along a step and starts its flow.</summary>
    public static SequenceConnectorView Connect(byte from, byte to, bool isFlipY)
    {
        var (start, end) = (from.GetSlotPosition(), to.GetSlotPosition());
        var view = Recycler.Get<SequenceConnectorView>().SetParent(BoardView.SequenceConnectorsContainer, (start + end) / 2);
        view.Node.SetRotation(float.RadiansToDegrees(MathF.Atan2(end.Y - start.Y, end.X - start.X)));
        view.PlayAnimation(isFlipY);
        return view;
    }

    /// <summary>The flow ends by itself, as the pool switches the view off.</summary>
    public void Unload() => Recycler.Release(this);

    private void PlayAnimation(bool isFlipY)
    {
        _sprite.FlipY = isFlipY;
        StartRoutine(Flow());
    }

    private IEnumerable<Wait> Flow()
    {
        for (var frame = 0; ; frame = (frame + 1) % FrameCount)
        {
            yield return Wait.Seconds(FrameDuration);
            _sprite.SetSprite(Frames[frame]);
        }
    }
}
