namespace Kitchen.World;

/// <summary>Fades a figure in and out; a new fade replaces one that is running.</summary>
public sealed class MeshHidable : Component
{
    [Bind] private Renderer[] _renderer = [];
    [Setting] private float _fadeDuration = 0.3f;

    /// <summary>True from <see cref="Hide"/> until <see cref="Show"/>.</summary>
    public bool IsHidden { get; private set; }

    public void Show()
    {
        IsHidden = false;
        foreach (var renderer in _renderer)
        {
            renderer.Enabled = true;
            Fade(renderer, 1);
        }
    }

    public void Hide()
    {
        IsHidden = true;
        foreach (var renderer in _renderer)
            Fade(renderer, 0).OnComplete(() => renderer.Enabled = false);
    }

    private Tween Fade(Renderer renderer, float alpha)
    {
        renderer.KillTweens();
        return renderer.TweenFade(alpha, _fadeDuration).Ease(Ease.InQuart);
    }
}
