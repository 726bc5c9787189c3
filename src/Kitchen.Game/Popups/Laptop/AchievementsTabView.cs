namespace Kitchen.Popups;

/// <summary>The laptop's page for achievements, whose list has nothing to show.</summary>
public sealed class AchievementsTabView : TabView
{
    [Bind]
    public AchievementsListView ListView { get; private set; } = null!;

    public override void Init()
    {
    }
}
