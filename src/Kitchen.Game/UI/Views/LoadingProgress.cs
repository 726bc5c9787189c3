namespace Kitchen.UI;

/// <summary>How far one job has come, from 0 to 100.</summary>
public sealed class LoadingProgress
{
    public LoadingProgress(LoadingProgressView? loadingProgressView) => loadingProgressView?.Add(this);

    /// <summary>What each <see cref="Report"/> adds.</summary>
    public float Step { get; set; }

    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 100);
    }

    public void Report() => Value += Step;
}
