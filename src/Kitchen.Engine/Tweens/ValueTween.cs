namespace Kitchen.Engine;

/// <summary>A tween of one value, from whatever it is when the tween starts.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _read;
    private readonly Action<T, float> _show;
    private T _start = default!;
    private bool _hasStartValue;

    public ValueTween(Func<T> read, Action<T, float> show, float duration) =>
        (_read, _show, Duration) = (read, show, MathF.Max(duration, 0));

    private protected override void Show(float progress)
    {
        if (!_hasStartValue)
            (_start, _hasStartValue) = (_read(), true);
        _show(_start, Curve?.Invoke(progress) ?? Ease.OutQuad.At(progress));
    }
}
