/*
 * Averages jobs that add themselves on construction, all with equal weight, so 100 and 20 give 60.
 */
namespace Kitchen.UI;

/// <summary>The mean progress of several jobs.</summary>
public sealed class LoadingProgressView
{
    private readonly HashSet<LoadingProgress> _progresses = [];

    public float Value => _progresses.Count == 0 ? 0 : _progresses.Average(progress => progress.Value);

    public void Add(LoadingProgress loadingProgress) => _progresses.Add(loadingProgress);
}
