using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>A cell's floor tile, which is what a touch on the board hits, and its pieces of the frame.</summary>
public sealed class SlotView : Control, IReceivable
{
    private const float AppearDuration = 0.4f;
    private const float DisappearDuration = 0.1f;

    private readonly List<SlotBorderView> _borderViews = [];

    [Bind(".")] private SpriteRenderer _sprite = null!;
    [Bind] private SpriteRenderer _whiteMask = null!;

    public byte Index { get; private set; }

    public void Init(byte index)
    {
        Index = index;
        OnUnselected();
    }

    public void OnReceived()
    {
        Node.SetScaleXY(0);
        _sprite.SetAlpha(0);
        LightAnimationHide();
    }

    /// <summary>A touch that is cancelled is never released, so its chain goes with it.</summary>
    public override void OnCancel()
    {
        base.OnCancel();
        SequenceManager.DropSequence();
    }

    public void OnSelected() => _sprite.SetSprite("Base/Highlight");

    // A column has an odd number of rows, so parity makes a checkerboard.
    public void OnUnselected() => _sprite.SetSprite(Index % 2 == 0 ? "Base/1" : "Base/2");

    /// <summary>Lights the tile while a long chain gathers.</summary>
    public void PlayLightAnimation()
    {
        this.KillTweens();
        SetMaskAlpha(0);
        ShowMask();
        FadeMask(0.3f, 0.08f).Tag(this);
    }

    public void PlayLightAnimationHide()
    {
        this.KillTweens();
        FadeMask(0, 0.14f).Tag(this).OnComplete(HideMask);
    }

    public void LightAnimationHide()
    {
        this.KillTweens();
        HideMask();
        SetMaskAlpha(0);
    }

    public void ShowMask() => _whiteMask.Show();

    public void HideMask() => _whiteMask.Hide();

    public void SetMaskAlpha(float alpha) => _whiteMask.SetAlpha(alpha);

    public Tween FadeMask(float value, float duration) => _whiteMask.TweenFade(value, duration);

    /// <summary>The frame fades in once the tile has grown.</summary>
    public void PlayAppearAnimation() => PlayWave(1, AppearDuration, borderStart: AppearDuration, borderDuration: AppearDuration);

    public void PlayDisappearAnimation() => PlayWave(0, DisappearDuration, borderStart: 0, borderDuration: DisappearDuration / 2);

    public void CreateBorderView(string spriteName, Vector2 offset, bool isXFlipped, bool isYFlipped)
    {
        var border = Recycler.Get<SlotBorderView>();
        border.SetParent(BoardView.SlotBordersContainer, LocalPosition + offset.WithZ(0), Vector3.One);
        border.Init(spriteName, isXFlipped, isYFlipped);
        _borderViews.Add(border);
    }

    public void Unload()
    {
        _borderViews.ForEach(border => border.Unload());
        _borderViews.Clear();
        Recycler.Release(this);
    }

    private void PlayWave(float presence, float duration, float borderStart, float borderDuration)
    {
        var wave = Tween.Sequence().Tag(Board.Session)
            .Append(Node.TweenScaleXY(presence, duration).Ease(Ease.OutBack))
            .Join(_sprite.TweenFade(presence, duration));
        foreach (var border in _borderViews)
            wave.Insert(borderStart, border.DoFade(presence, borderDuration));
    }
}
