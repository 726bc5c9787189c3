using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>One goal of a level. A kind counts its own events, and reports each with <see cref="Advance"/>.</summary>
public abstract class Target(int targetCount)
{
    /// <summary>Raised once, when the goal is met.</summary>
    public event Action? Completed;

    public int CurrentCount { get; protected set; }

    public int CountLeft => targetCount - CurrentCount;

    public bool IsComplete => CurrentCount >= targetCount;

    public string Progress => $"{CurrentCount}/{targetCount}";

    /// <summary>The goal's row on the level page.</summary>
    public TargetViewCorePage View { get; private set; } = null!;

    public abstract string SpriteName { get; }

    public void CreateView()
    {
        View = Recycler.Get<TargetViewCorePage>().PlaceUnder(TargetsManager.TargetsContainer);
        View.Init(this);
    }

    public void Unload()
    {
        View.Unload();
        Unsubscribe();
    }

    protected void Advance()
    {
        CurrentCount++;
        OnUpdated();
    }

    protected virtual void OnUpdated()
    {
        View.OnUpdated(this);
        if (IsComplete)
            OnCompleted();
    }

    protected void OnCompleted()
    {
        View.OnCompleted();
        Completed?.Invoke();
        Unsubscribe();
    }

    /// <summary>Stops counting; a kind also leaves its own events here.</summary>
    protected virtual void Unsubscribe() => Completed = null;
}
